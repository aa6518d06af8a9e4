using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>Runs an event through the executor of its exact class, and through the level-up that may follow.</summary>
public sealed class EventsExecutorFacade(IEnumerable<IEventExecutor> executors, EventExecutorLevelUpDecorator levelUpDecorator)
{
    private readonly Dictionary<Type, IEventExecutor> _eventExecutors =
        executors.ToDictionary(executor => executor.HandledEventType);

    public Task<EventResult> Execute(BaseEventConfig eventData, EventLuckType luck) =>
        levelUpDecorator.Decorate(_eventExecutors[eventData.GetType()]).Execute(eventData, luck);
}
