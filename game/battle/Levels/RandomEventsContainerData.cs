namespace Ostrel.Runtime.Configs;

/// <summary>A group of random events as one level uses it: with a weight, and a luck that colours whatever is drawn.</summary>
public sealed class RandomEventsContainerData
{
    public required EventLuckType LuckType { get; init; }

    public required int Chance { get; init; }

    public required EventsContainerConfig EventsContainer { get; init; }

    public IReadOnlyList<BaseEventConfig> Events => EventsContainer.Events;
}

/// <summary>The events of a random group. Several groups and levels may share it.</summary>
[DataFolder("groups")]
public sealed class EventsContainerConfig
{
    [NotEmpty]
    public required IReadOnlyList<BaseEventConfig> Events { get; init; }
}
