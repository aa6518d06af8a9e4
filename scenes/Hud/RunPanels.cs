using Ostrel.Runtime.Installers;

namespace Plenvara.Scenes;

/// <summary>The screen of a run, and the popups that pause it, warn of a boss, make an offer or try the player's luck.</summary>
public static class RunPanels
{
    /// <summary>Registers the templates under the references that the run loads them by.</summary>
    public static void Register()
    {
        var references = new BattlePanelsInstaller();
        references.BattleScreen.Register(BattleHud.Build);
        references.BossIncomingPopup.Register(BossBanner.Build);
        references.LevelUpPopup.Register(OfferPopups.LevelUp);
        references.BossChestPopup.Register(OfferPopups.BossChest);
        references.CatsPopup.Register(OfferPopups.Cats);
        references.DiabloPopup.Register(DevilContract.Build);
        references.LuckyWheelPopup.Register(WheelPopups.Wheel);
        references.LuckyWheelObtainRewardPopup.Register(WheelPopups.Reward);
        references.ScratcherPopup.Register(ScratchCard.Build);
        references.WinStockExchangePopup.Register(StockPopups.Win);
        references.LoseStockExchangePopup.Register(StockPopups.Lose);
        references.SkillPausePopup.Register(SettingsPopups.Pause);
        references.ConfirmExitPopup.Register(SettingsPopups.ConfirmExit);
        ScratchCard.RegisterParts();
        SkillCards.Register();
    }
}
