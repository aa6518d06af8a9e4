/*
 * Draws the debug controls for a run and carries out what they ask. Draw lays out the money row,
 * the outcome row and the time scale. Win and Lose run on as unawaited tasks: each stops the days,
 * shows its popup, and finishes the battle token, upon which PlenvaraApp goes on to the lobby.
 */
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Game.BattleProgress;
using Ostrel.Runtime.Game.LevelEnd;
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.UI.Battle.BattleResources;
using Qel.Utilities;

namespace Ostrel.Runtime.Cheats;

/// <summary>The debug menu's page for a run: its money, its outcome and the speed of time.</summary>
public sealed class BattleCheats(
    BattleWalletProvider wallet,
    IPanelLoader<VictoryPopup> victoryPopupLoader,
    IPanelLoader<DefeatPopup> defeatPopupLoader,
    BattleToken battleToken,
    BattleProfileUpdater profileUpdater,
    CommonProfile commonProfile,
    IBattleSessionFinisher sessionFinisher) : IDebugEntry
{
    private string _moneyBuffer = "";

    public string Name => nameof(BattleCheats);

    public bool Foldable => true;

    public float SortingWeight => 4;

    public DebugEntryResult Draw(Prefs prefs)
    {
        DrawAddBattleMoney();
        DrawWinLose();
        // The field shows the current scale and its answer is written straight back, within 0 to
        // 10.
        Time.Scale = GUITools.DrawField("Time scale", Time.Scale, min: 0, max: 10);
        return DebugEntryResult.Nothing;
    }

    private void DrawAddBattleMoney()
    {
        using var row = Gui.Row();
        _moneyBuffer = GUITools.DrawField("Add money", _moneyBuffer);
        // The button works only while the text is a whole number. "-50" parses too and is passed
        // on as a negative amount. Enabled is set back below, or the controls drawn afterwards
        // would be disabled as well.
        Gui.Enabled = int.TryParse(_moneyBuffer, out var amount);
        if (Gui.Button("Add")) wallet.Modify(Currency.Money, amount, new SourceData("", "", ""));
        Gui.Enabled = true;
    }

    private void DrawWinLose()
    {
        using var row = Gui.Row();
        if (Gui.Button("Win")) Win().Forget();
        if (Gui.Button("Lose")) Lose().Forget();
    }

    private async Task Win()
    {
        // If the days cannot be stopped, nothing is loaded, counted or finished.
        if (!sessionFinisher.TryStopDays()) return;

        var popup = await victoryPopupLoader.LoadPanel();

        // Counted in the same step as the popup clears the saved life, so that no save can keep one without the other.
        commonProfile.LevelsPassedCount.Value++;
        // The token is finished only after the popup has closed, because that ends the module the
        // popup belongs to.
        await popup.ShowAndWaitForResult();
        profileUpdater.ResetMaxDayNumber();
        battleToken.Finish(BattleToken.ModuleResult.GoToLobby);
    }

    private async Task Lose()
    {
        if (!sessionFinisher.TryStopDays()) return;

        var popup = await defeatPopupLoader.LoadPanel();
        await popup.ShowAndWaitForResult();
        battleToken.Finish(BattleToken.ModuleResult.GoToLobby);
    }
}
