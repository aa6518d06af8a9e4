namespace Qel.Core;

/// <summary>
/// Tells the player for a while that saving has failed. It tells once, and again only after a save has worked in between.
/// </summary>
[RequireService(typeof(ProfileService))]
public sealed class SaveFailedNotice(ProfileService profile, IPanelLoader<SaveFailedPanel> loader) : Service
{
    /// <summary>Real time, so that a pause doesn't keep it on screen.</summary>
    public const float ShowSeconds = 7;

    protected override Task InitializeAsync()
    {
        AddDisposer(profile.IsSaveFailing.Where(isFailing => isFailing).Subscribe(_ => Show().Forget()));
        return Task.CompletedTask;
    }

    private async Task Show()
    {
        // One note at a time: a failure while it is up adds nothing to it.
        if (loader.State.CurrentValue != PanelLoaderState.Unloaded) return;

        var panel = await loader.LoadPanel();
        panel.IsDiskFull = profile.IsDiskFull;
        await panel.ShowAsync();
        await Wait.RealSeconds(ShowSeconds);
        await panel.HideAsync();
    }
}
