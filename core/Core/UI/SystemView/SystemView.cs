namespace Qel.Core;

/// <summary>Shows and hides the five panels that stand outside every module.</summary>
[RequireService(typeof(InstallSourceValidatorService))]
public sealed class SystemView(
    [Id(BaseApp.STATIC_SPLASH)] IPanelLoader<Panel> staticSplash,
    [Id(BaseApp.APP_SPLASH)] IPanelLoader<Panel> appSplash,
    [Id(BaseApp.CONSENT_BACKGROUND_ID)] IPanelLoader<Panel> consentBackground,
    [Id(BaseApp.SPIN_ID)] IPanelLoader<Panel> spinner,
    [Id(BaseApp.LOADING)] IPanelLoader<Panel> loading) : Service
{
    public IPanelLoader<Panel> StaticSplash { get; set; } = staticSplash;

    public IPanelLoader<Panel> AppSplash { get; set; } = appSplash;

    public IPanelLoader<Panel> ConsentBackground { get; set; } = consentBackground;

    public IPanelLoader<Panel> Spinner { get; set; } = spinner;

    public IPanelLoader<Panel> Loading { get; set; } = loading;

    /// <summary>Puts the splash fully on screen, and only then lets the logo leave.</summary>
    public async Task ReleaseStaticLogo()
    {
        var splash = await AppSplash.LoadPanel();
        splash.InstantShow = true;
        await splash.ShowAsync();
        StaticSplash.Panel?.Hide();
    }

    public async Task ShowLoading(float averageTime)
    {
        var panel = await Loading.LoadPanel();
        (panel as LoadingPanel)?.AverageLoadingTime = averageTime;
        await panel.ShowAsync();
    }

    /// <summary>Ends the splash if that is still up, and otherwise the loading screen, each after its minimum time.</summary>
    public async Task HideLoading()
    {
        if (AppSplash.ShowingPanel() is { } splash)
        {
            if (splash is AppSplash timed) await timed.WaitMinimumDelay();
            await splash.HideAsync();
        }
        else if (Loading.ShowingPanel() is { } screen)
        {
            if (screen is LoadingPanel timed) await timed.WaitMinimumDelay();
            await screen.HideAsync();
        }
    }

    public async Task ShowBackground()
    {
        // A quick backend can ask for it while it is still leaving after the consent question.
        if (ConsentBackground.ShowingPanel() is { State.CurrentValue: Panel.PanelState.Hiding } leaving)
            await leaving.HideAsync();
        if (ConsentBackground.ShowingPanel() is null) await (await ConsentBackground.LoadPanel()).ShowAsync();
    }

    public Task HideBackground() => ConsentBackground.ShowingPanel()?.HideAsync() ?? Task.CompletedTask;
}
