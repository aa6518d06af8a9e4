/*
 * Plays a level-up as one straight sequence in PlayAsync, where a cancelled wait throws, and
 * Execute turns that into Canceled in one place. If the run goes on, the day continues whether or
 * not a skill was taken.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Extensions;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.UI;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>A level-up: a message, an offer of skills, and a message that names the one taken.</summary>
public sealed class LevelUpEventExecutor(IPanelLoader<LevelUpPopup> levelUpPopupLoader, SkillsDataProvider skillsDataProvider)
    : BaseEventExecutor
{
    public override Type HandledEventType => typeof(LevelUpEventConfig);

    public override async Task<EventResult> Execute(BaseEventConfig eventData, EventLuckType eventLuckType)
    {
        if (await PlayAsync((LevelUpEventConfig)eventData).SuppressCancellation() || Token.IsCancellationRequested)
            return EventResult.Canceled;

        // This is no road event, so no base class starts the scroll for it.
        LevelScrollController.StartScroll();
        return EventResult.ContinueLevel;
    }

    private async Task PlayAsync(LevelUpEventConfig config)
    {
        Token.ThrowIfCancellationRequested();
        await DialogSpawner.SpawnSmallMessageAsync(config.GetStartDialogTextId(), Token);
        await Wait.Seconds(config.DelayBeforeLevelUpPopup, Token);
        var popup = await levelUpPopupLoader.LoadPanel();
        // Loading takes no token, so the end of the run is checked by hand before the popup is set
        // up.
        Token.ThrowIfCancellationRequested();

        popup.Setup(config, GameResourceEventsExecutor);
        // WaitAsync lets the token end a wait that takes none itself. A null answer skips both the
        // grant and the message.
        if (await popup.ShowAndWaitForResult().WaitAsync(Token) is not { } choice) return;

        GameResourceEventsExecutor.Execute(choice);
        // Keeps the closing message back until the popup is hidden.
        await Wait.Until(() => popup.State.CurrentValue == Panel.PanelState.Hide, Token);
        var name = skillsDataProvider.GetFormattedSkillName(choice.SkillId);
        await DialogSpawner.SpawnSmallMessageAsync(config.RewardTextIds.SelectRandom(), Token, null, name);
    }
}
