/*
 * When a run is still marked as in progress, loads a popup and waits for the answer, which either
 * sends the lobby on to the battle or resets the saved run.
 */
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Profiles;
using Ostrel.Runtime.UI;

namespace Ostrel.Runtime.Game.BattleProgress;

/// <summary>Offers an interrupted run when the lobby opens. Refusing gives it up.</summary>
public sealed class ReturnToBattlePopupShower(
    LobbyToken lobbyToken,
    BattleProgressProfile battleProgressProfile,
    IPanelLoader<ReturnToBattlePopup> popupLoader,
    ModuleCancellationTokenSource lifecycleCts) : IInitializable
{
    public void Initialize()
    {
        if (battleProgressProfile.IsBattleInProgress) ShowReturnToBattlePopupAsync().Forget();
    }

    private async Task ShowReturnToBattlePopupAsync()
    {
        var popup = await popupLoader.LoadPanel();
        var answer = await popup.ShowAndWaitForResult();
        // The lobby may have closed during the waits. Leaving here applies neither answer, so the
        // run stays saved.
        if (lifecycleCts.Token.IsCancellationRequested) return;

        // Any result other than Ok counts as a refusal and discards the run.
        if (answer == Popup.Result.Ok) OnAgreedToContinueBattle();
        else OnRefusedToContinueBattle();
    }

    private void OnAgreedToContinueBattle() => lobbyToken.Finish(LobbyToken.ModuleResult.GoToBattle);

    private void OnRefusedToContinueBattle() => battleProgressProfile.SetDefaults();
}
