/*
 * Connects each panel reference declared here with a panel class, a parent type and, for the
 * shared classes, an id, so that other objects can have the panel's loader injected. The
 * references are init-only, so a game that keeps a template under another key sets it in the
 * object initializer, before InstallBindings runs. InstallBindings then makes one BindPanel call
 * per reference, grouped by parent: overlay, system, game. A new panel needs both a property and a
 * call.
 */
namespace Qel.Core;

/// <summary>Binds the loaders of the framework's own panels. The game registers a template under each reference.</summary>
public sealed class CorePanelsInstaller : IInstaller
{
    public AssetReference Loading { get; init; } = new("panels/loading");
    public AssetReference AppSplash { get; init; } = new("panels/splash");
    public AssetReference ConsentBackground { get; init; } = new("panels/consent-background");
    public AssetReference NoInternet { get; init; } = new("panels/no-internet");
    public AssetReference Spin { get; init; } = new("panels/spinner");
    public AssetReference Gdpr { get; init; } = new("panels/consent");
    public AssetReference UpdateMe { get; init; } = new("panels/update");
    public AssetReference ExitPopup { get; init; } = new("panels/exit");
    public AssetReference Revive { get; init; } = new("panels/revive");
    public AssetReference PurchaseFailed { get; init; } = new("panels/purchase-failed");
    public AssetReference PurchaseRestored { get; init; } = new("panels/purchase-restored");
    public AssetReference PurchaseNothingToRestore { get; init; } = new("panels/nothing-to-restore");
    public AssetReference SettingsPopup { get; init; } = new("panels/settings");
    public AssetReference AdTimerPopup { get; init; } = new("panels/ad-timer");
    public AssetReference PurchaseResult { get; init; } = new("panels/purchase-result");
    public AssetReference InAppShopPopup { get; init; } = new("panels/shop");
    public AssetReference EnergyRecharge { get; init; } = new("panels/energy-recharge");
    public AssetReference HuntRewardPopup { get; init; } = new("panels/hunt-reward");
    public AssetReference SaveFailed { get; init; } = new("panels/save-failed");

    /// <summary>
    /// Panels with a class of their own are told apart by that class and take no id. Those bound as
    /// plain Panel or Popup share a class, so the id is what separates one loader from another:
    /// Loading and AppSplash differ here by nothing but reference and id. Bind a further plain
    /// Popup without an id and nothing distinguishes it by type.
    /// </summary>
    public void InstallBindings(Container container)
    {
        container.BindPanel<Panel>(Spin, PanelParentType.Overlay, BaseApp.SPIN_ID);
        container.BindPanel<SaveFailedPanel>(SaveFailed, PanelParentType.Overlay);
        container.BindPanel<GdprPanel>(Gdpr, PanelParentType.System);
        // The property and the class share a name: the type argument means the class, the method
        // argument the reference held by the property. The same goes for AdTimerPopup and
        // HuntRewardPopup below.
        container.BindPanel<ExitPopup>(ExitPopup, PanelParentType.System);
        container.BindPanel<UpdateMePanel>(UpdateMe, PanelParentType.System);
        // AdsService takes this loader by its type, without an id, so the binding carries none
        // either.
        container.BindPanel<NoInternetPopup>(NoInternet, PanelParentType.System);
        container.BindPanel<Panel>(Loading, PanelParentType.System, BaseApp.LOADING);
        container.BindPanel<Panel>(AppSplash, PanelParentType.System, BaseApp.APP_SPLASH);
        container.BindPanel<Popup>(PurchaseFailed, PanelParentType.System, BaseApp.PURCHASE_FAILED_ID);
        container.BindPanel<Popup>(PurchaseRestored, PanelParentType.System, BaseApp.SUCCESSFUL_RESTORE_ID);
        container.BindPanel<Panel>(ConsentBackground, PanelParentType.System, BaseApp.CONSENT_BACKGROUND_ID);
        container.BindPanel<Popup>(PurchaseNothingToRestore, PanelParentType.System, BaseApp.NOTHING_RESTORE_ID);
        container.BindPanel<RevivePopup>(Revive, PanelParentType.Game);
        container.BindPanel<AdTimerPopup>(AdTimerPopup, PanelParentType.Game);
        container.BindPanel<HuntRewardPopup>(HuntRewardPopup, PanelParentType.Game);
        container.BindPanel<RechargeEnergyPopup>(EnergyRecharge, PanelParentType.Game);
        container.BindPanel<PurchaseResultPopup>(PurchaseResult, PanelParentType.Game);
        container.BindPanel<Popup>(SettingsPopup, PanelParentType.Game, BaseApp.SETTINGS_POPUP);
        container.BindPanel<Popup>(InAppShopPopup, PanelParentType.Game, BaseApp.INAPP_SHOP_POPUP);
    }
}
