using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>Applies a day's rewards and tells of them, without stopping the road. The message lists skipped ones too.</summary>
public sealed class TextEventExecutor : BaseEventExecutor
{
    public override Type HandledEventType => typeof(TextEventConfig);

    public override Task<EventResult> Execute(BaseEventConfig eventData, EventLuckType eventLuckType)
    {
        var config = (TextEventConfig)eventData;
        GameResourceEventsExecutor.Execute(config.Rewards);
        DialogSpawner.SpawnBigMessageAsync(config.GetStartDialogTextId(), eventLuckType, Token, config.Rewards).Forget();
        return Task.FromResult(EventResult.ContinueLevel);
    }
}
