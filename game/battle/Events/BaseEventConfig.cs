using Ostrel.Runtime.Extensions;

namespace Ostrel.Runtime.Configs;

/// <summary>What happens on a day. Its class decides which executor runs it.</summary>
[DataFolder("events")]
public abstract class BaseEventConfig
{
    [TextKey, NotEmpty]
    public required IReadOnlyList<string> StartDialogTextIds { get; init; }

    /// <summary>Its name in the saved run and in analytics. Except for text events it names the kind, not the record.</summary>
    public abstract string EventId { get; }

    public string GetStartDialogTextId() => StartDialogTextIds.SelectRandom();
}
