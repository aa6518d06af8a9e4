using Ostrel.Runtime.Installers;

namespace Plenvara.Scenes;

/// <summary>The screen of a run, and the popups that warn of a boss or make an offer.</summary>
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
        SkillCards.Register();
    }
}
