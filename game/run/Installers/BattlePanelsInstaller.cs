/*
 * Ties each panel class of a run to the asset it is loaded from. The asset references are
 * properties with default paths, and InstallBindings reads them when it runs, so a replacement
 * must be given in the object initializer. BattleScreen is bound to show at the start; the popups
 * pass no options and take the defaults of BindPanel.
 */
using Ostrel.Runtime.Game.LevelEnd;
using Ostrel.Runtime.UI;

namespace Ostrel.Runtime.Installers;

/// <summary>The panels of a run. Its screen shows at the start; each popup is loaded when it is asked for.</summary>
public sealed class BattlePanelsInstaller : IInstaller
{
    /// <summary>
    /// These properties mostly share their names with panel classes. In a BindPanel call the name
    /// between angle brackets is the class, and the one in parentheses is this property's value.
    /// </summary>
    public AssetReference BattleScreen { get; init; } = new("panels/battle");
    public AssetReference WinStockExchangePopup { get; init; } = new("panels/stock-win");
    public AssetReference LoseStockExchangePopup { get; init; } = new("panels/stock-lose");
    public AssetReference ScratcherPopup { get; init; } = new("panels/scratcher");
    public AssetReference LuckyWheelPopup { get; init; } = new("panels/lucky-wheel");
    public AssetReference BossChestPopup { get; init; } = new("panels/boss-chest");
    /// <summary>
    /// The path says "devil" where the class says Diablo, so searching for one name does not find
    /// the other.
    /// </summary>
    public AssetReference DiabloPopup { get; init; } = new("panels/devil");
    public AssetReference CatsPopup { get; init; } = new("panels/cats");
    public AssetReference LuckyWheelObtainRewardPopup { get; init; } = new("panels/lucky-wheel-reward");
    public AssetReference VictoryPopup { get; init; } = new("panels/victory");
    public AssetReference DefeatPopup { get; init; } = new("panels/defeat");
    public AssetReference LevelUpPopup { get; init; } = new("panels/level-up");
    public AssetReference SkillPausePopup { get; init; } = new("panels/pause");
    public AssetReference ConfirmExitPopup { get; init; } = new("panels/confirm-exit");
    public AssetReference BossIncomingPopup { get; init; } = new("panels/boss-incoming");

    public void InstallBindings(Container container)
    {
        // The sole binding here with ShowAtStart. Giving a popup this option would open it as soon
        // as the run begins.
        container.BindPanel<BattleScreen>(BattleScreen, options: PanelOptions.ShowAtStart);
        container.BindPanel<WinStockExchangePopup>(WinStockExchangePopup);
        container.BindPanel<LoseStockExchangePopup>(LoseStockExchangePopup);
        container.BindPanel<ScratcherPopup>(ScratcherPopup);
        container.BindPanel<LuckyWheelPopup>(LuckyWheelPopup);
        container.BindPanel<BossChestPopup>(BossChestPopup);
        container.BindPanel<DiabloPopup>(DiabloPopup);
        container.BindPanel<CatsPopup>(CatsPopup);
        container.BindPanel<LuckyWheelObtainRewardPopup>(LuckyWheelObtainRewardPopup);
        container.BindPanel<VictoryPopup>(VictoryPopup);
        container.BindPanel<DefeatPopup>(DefeatPopup);
        container.BindPanel<LevelUpPopup>(LevelUpPopup);
        // The class is SkillsPausePopup but the property is SkillPausePopup, without the "s"; keep
        // both spellings when editing.
        container.BindPanel<SkillsPausePopup>(SkillPausePopup);
        container.BindPanel<ConfirmExitPopup>(ConfirmExitPopup);
        container.BindPanel<BossIncomingPopup>(BossIncomingPopup);
    }
}
