using Ostrel.Runtime.Configs;
using Qel.Utilities;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>An event met on the road: it is announced, the road scrolls to it and stops, and it is played there.</summary>
public abstract class BaseRoadEventExecutor<T> : BaseEventExecutor where T : BaseEventConfig
{
    public override Type HandledEventType => typeof(T);

    /// <summary>The event that is being played.</summary>
    protected T EventData { get; private set; } = null!;

    public override async Task<EventResult> Execute(BaseEventConfig eventData, EventLuckType eventLuckType)
    {
        EventData = (T)eventData;
        if (!Token.IsCancellationRequested) await ShowStartText(eventLuckType);
        if (!Token.IsCancellationRequested) await BlockInputAndWaitForLevelScroll();
        if (Token.IsCancellationRequested) return EventResult.Canceled;

        var result = await WaitForEventResult();
        if (result == EventResult.ContinueLevel) LevelScrollController.StartScroll();
        return result;
    }

    protected abstract Task ShowStartText(EventLuckType eventLuckType);

    /// <summary>Puts the event on the road, and ends when the road stands at it.</summary>
    protected abstract Task SpawnAndScrollAsync();

    protected abstract Task<EventResult> WaitForEventResult();

    private async Task BlockInputAndWaitForLevelScroll()
    {
        // The block is the whole application's, so it must end on every path.
        using var block = InputUtility.DisableUiInput();
        await SpawnAndScrollAsync();
    }
}
