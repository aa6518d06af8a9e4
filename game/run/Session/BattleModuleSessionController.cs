/*
 * Initialize starts PlayDays, which waits for the level's references, sets the road moving, plays
 * the current day at once and each later day after a button press. A day picks an event, saves it,
 * shows its button and hands it to the executor, whose result decides whether the loop goes on.
 * ExitFromBattleToLobby and TryStopDays break in from outside: they set _hasEnded and cancel the
 * module's token. The loop checks these between its steps and turns an interrupted day into
 * Canceled, which leads to neither popup.
 */
using Ostrel.Runtime.AnalyticsEvents;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.BattleProgress;
using Ostrel.Runtime.Game.Events;
using Ostrel.Runtime.Game.Events.Executors;
using Ostrel.Runtime.Game.LevelEnd;
using Ostrel.Runtime.Game.Road;
using Ostrel.Runtime.Profiles;
using Ostrel.Runtime.UI;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.Game.SessionControllers;

/// <summary>Plays a life day by day, from the saved day until it is won, lost or left. Only its first ending counts.</summary>
public sealed class BattleModuleSessionController(
    DayProvider dayProvider,
    BattleExpProvider battleExpProvider,
    BattleLevelEventsPicker eventsPicker,
    EventsExecutorFacade eventsExecutor,
    ILazyLevelReferencesProvider lazyLevelReferencesProvider,
    ModuleCancellationTokenSource moduleTokenSource,
    BattleToken battleToken,
    CommonProfile commonProfile,
    PlayedTimeProvider playedTimeProvider,
    PlayerProgressProfile playerProgressProfile,
    ILazyPlayerInstanceProvider playerInstanceProvider,
    AnalyticsService analyticsService,
    LevelScrollController levelScrollController,
    BattleProfileUpdater profileUpdater,
    BattleWalletProvider battleWalletProvider,
    IPanelLoader<VictoryPopup> victoryPopupLoader,
    IPanelLoader<DefeatPopup> defeatPopupLoader) : IInitializable, IBattleSessionFinisher
{
    /// <summary>
    /// Set in the first step of each ending and never reset, so that a later ending finds it true.
    /// </summary>
    private bool _hasEnded;

    private IButtonsSpawner ButtonsSpawner => lazyLevelReferencesProvider.ButtonsSpawner;

    private int Day => dayProvider.CurrentDayNumber.CurrentValue;

    private int Health => playerInstanceProvider.PlayerInstance.Health.CurrentValue;

    private bool IsStopped => moduleTokenSource.Token.IsCancellationRequested;

    public void Initialize() => PlayDays().Forget();

    public void ExitFromBattleToLobby()
    {
        // Quitting the game closes a confirmation that was still on its way out, when it is too late to show a popup.
        if (_hasEnded || IsStopped) return;

        // LoseLevel runs as far as its first await before StopDays is called, so _hasEnded is
        // already true when the cancellation wakes the day in flight.
        LoseLevel("Manual").Forget();
        StopDays();
    }

    public bool TryStopDays()
    {
        // False means that the life has ended or the module is stopping. After true, no popup is
        // shown and the battle token is not finished here; that is left to the caller.
        if (_hasEnded || IsStopped) return false;

        _hasEnded = true;
        StopDays();
        return true;
    }

    /// <summary>The day in flight must not play on behind the popup, nor end the run a second time.</summary>
    private void StopDays()
    {
        // Halt must come before the cancellation. A cancelled ScrollToCoordAndStopAsync stops the
        // road without PlayIdle, and Halt would then find no moving road and leave the player
        // walking.
        levelScrollController.Halt();
        moduleTokenSource.Cancel();
    }

    private async Task PlayDays()
    {
        await lazyLevelReferencesProvider.WaitForReferencesCollected();
        if (IsStopped) return;

        levelScrollController.StartScroll();
        // The saved event is offered first and needs no next day button. If this is already the
        // last day, the loop is skipped.
        var result = await RunDayAuto(profileUpdater.LastRandomEventId, instantChangeButtonState: true);
        while (result == EventResult.ContinueLevel && !dayProvider.IsAllDaysCompleted()) result = await RunDayByButton();

        // ContinueLevel at this point means that no days are left.
        if (result == EventResult.ContinueLevel) await WinLevel();
        if (result == EventResult.LoseLevel) await LoseLevel("Lost");
    }

    private async Task<EventResult> RunDayByButton()
    {
        await ButtonsSpawner.ShowNextDayButton(instantShow: false);
        await ButtonsSpawner.WaitForButtonClicked(moduleTokenSource.Token);
        if (IsStopped) return EventResult.Canceled;

        // The day advances only after the click, and before the pick, which reads Day to find a
        // planned event.
        dayProvider.NextDay();
        return await RunDayAuto(null, instantChangeButtonState: false);
    }

    private async Task<EventResult> RunDayAuto(string? randomEventId, bool instantChangeButtonState)
    {
        var (config, luck) = PickEvent(ref randomEventId);
        var button = config is BaseBattleEventConfig
            ? ButtonsSpawner.ShowBattleButton(instantChangeButtonState)
            : ButtonsSpawner.ShowLuckEventButton(luck, instantChangeButtonState);

        // Recorded before anything is awaited, so that a run interrupted from here on resumes with this same event.
        profileUpdater.SaveBattleProgressDataToProfile(Day, randomEventId);
        await button;
        if (IsStopped) return EventResult.Canceled;

        var result = await eventsExecutor.Execute(config, luck);
        // An ending that came during the event outranks its result, and the day is not reported as
        // complete.
        if (_hasEnded) return EventResult.Canceled;

        SendDayCompleteEvent(config.EventId);
        return result;
    }

    /// <summary>
    /// Tries the saved id, then the day's planned event, then a random draw. Only the draw changes
    /// the id. On later days it comes in as null, so a planned event is saved as null and a drawn
    /// one under its own id.
    /// </summary>
    private (BaseEventConfig Event, EventLuckType Luck) PickEvent(ref string? randomEventId)
    {
        if (randomEventId is not null && eventsPicker.TryPickEventById(randomEventId, out var saved, out var luck))
            return (saved, luck);
        if (eventsPicker.TryPickEventByDay(Day, out var planned)) return (planned, EventLuckType.Normal);

        var drawn = eventsPicker.PickRandomEvent();
        randomEventId = drawn.Event.EventId;
        return drawn;
    }

    private async Task WinLevel()
    {
        _hasEnded = true;
        // Sent before the count of passed levels rises, because the event reports that count plus
        // 1: with 2 passed it says 3, and afterwards it would say 4.
        SendEndGameEvent("Win");
        var popup = await victoryPopupLoader.LoadPanel();

        // Counted in the same step as the popup clears the saved life, so that no save can keep one without the other.
        commonProfile.LevelsPassedCount.Value++;
        await popup.ShowAndWaitForResult();
        profileUpdater.ResetMaxDayNumber();
        battleToken.Finish(BattleToken.ModuleResult.GoToLobby);
    }

    /// <summary>
    /// Serves both a lost day and a manual exit. LevelsPassedCount is not raised here, and
    /// BattleLevelConfigProvider picks the level by that count.
    /// </summary>
    private async Task LoseLevel(string reason)
    {
        _hasEnded = true;
        SendEndGameEvent(reason);
        var popup = await defeatPopupLoader.LoadPanel();
        await popup.ShowAndWaitForResult();
        battleToken.Finish(BattleToken.ModuleResult.GoToLobby);
    }

    private void SendDayCompleteEvent(string eventId) =>
        analyticsService.LogEvent(new DayCompleteEvent(Day, eventId, playerProgressProfile.CurrentLifeUsed, Health));

    private void SendEndGameEvent(string reason)
    {
        // A balance for Money must exist, since a missing one would throw here.
        analyticsService.LogEvent(new EndGameEvent(
            playerProgressProfile.CurrentLifeUsed,
            Day,
            battleWalletProvider.GetBalance(Currency.Money)!.CurrentValue,
            commonProfile.LevelsPassedCount.Value + 1,
            battleExpProvider.LevelIndex.CurrentValue + 1,
            reason,
            Health,
            playedTimeProvider.GetPlayedTime() - playerProgressProfile.GameStartTime));
    }
}
