using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>Plays the days of one kind of event.</summary>
public interface IEventExecutor
{
    /// <summary>The exact class of the configs it takes.</summary>
    Type HandledEventType { get; }

    Task<EventResult> Execute(BaseEventConfig eventData, EventLuckType eventLuckType);
}
