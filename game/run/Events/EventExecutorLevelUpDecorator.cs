/*
 * Wraps a day's executor, compares the player's level before and after it, and plays the level-up
 * if the level rose. Decorate stores its target in a field and returns this same instance, so it
 * must come before HandledEventType or Execute.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>Follows a day that raised the player's level with one level-up, however many levels were gained.</summary>
public sealed class EventExecutorLevelUpDecorator(
    BattleExpProvider battleExpProvider,
    LevelUpEventExecutor levelUpEventExecutor,
    BattleLevelConfigProvider levelConfigProvider,
    ModuleCancellationTokenSource lifecycleCts) : IEventExecutor
{
    private readonly LevelUpEventConfig _levelUpEventConfig = levelConfigProvider.CurrentLevelConfig.LevelUpEventConfig;
    private IEventExecutor _eventExecutor = null!;

    public Type HandledEventType => _eventExecutor.HandledEventType;

    public IEventExecutor Decorate(IEventExecutor executor)
    {
        _eventExecutor = executor;
        return this;
    }

    public async Task<EventResult> Execute(BaseEventConfig eventData, EventLuckType eventLuckType)
    {
        // Read before the event, whose rewards can raise the level while it runs.
        var startLevel = battleExpProvider.LevelIndex.CurrentValue;
        var result = await _eventExecutor.Execute(eventData, eventLuckType);
        // Going from index 2 to 4 passes this test once. A lost or cancelled day leaves here even
        // if the level rose.
        if (result != EventResult.ContinueLevel || battleExpProvider.LevelIndex.CurrentValue <= startLevel) return result;

        // SuppressCancellation answers true when the wait was cancelled. Otherwise the level-up's
        // own result becomes the result of the day.
        return await Wait.Seconds(_levelUpEventConfig.DelayBeforeLevelUpMessage, lifecycleCts.Token).SuppressCancellation()
            ? EventResult.Canceled
            : await levelUpEventExecutor.Execute(_levelUpEventConfig, eventLuckType);
    }
}
