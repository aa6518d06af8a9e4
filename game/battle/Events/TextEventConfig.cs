namespace Ostrel.Runtime.Configs;

/// <summary>A day that is only a message and what comes of it.</summary>
public sealed class TextEventConfig : BaseEventConfig
{
    /// <summary>Unless it is given, the id that the record is filed under.</summary>
    [DataId, DataKey("_eventId")]
    public required string Id { get; init; }

    public IReadOnlyList<BaseEventChooseData> Rewards { get; init; } = [];

    public override string EventId => Id;
}
