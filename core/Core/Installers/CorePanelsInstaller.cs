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

    public void InstallBindings(Container container)
    {
        container.BindPanel<Panel>(Spin, PanelParentType.Overlay, BaseApp.SPIN_ID);
        container.BindPanel<GdprPanel>(Gdpr, PanelParentType.System);
        container.BindPanel<ExitPopup>(ExitPopup, PanelParentType.System);
        container.BindPanel<UpdateMePanel>(UpdateMe, PanelParentType.System);
        container.BindPanel<NoInternetPopup>(NoInternet, PanelParentType.System);
        container.BindPanel<Panel>(Loading, PanelParentType.System, BaseApp.LOADING);
        container.BindPanel<Panel>(AppSplash, PanelParentType.System, BaseApp.APP_SPLASH);
        container.BindPanel<Panel>(ConsentBackground, PanelParentType.System, BaseApp.CONSENT_BACKGROUND_ID);
    }
}
