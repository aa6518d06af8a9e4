/*
 * Launches the application from a scene component: its creation begins an asynchronous start-up
 * tied to the node's destroy token. That start-up makes sure a single scene is loaded, adds the
 * installers to the scene's context and runs it, and only then resolves and loads the services.
 * The base app is started last, after the loading of the services has been awaited.
 */
using Qel.Utilities;

namespace Qel.Core;

/// <summary>Builds the root container, starts the services and hands over to the <see cref="BaseApp"/>.</summary>
public sealed class Bootstrapper(CoreInstaller coreInstaller, IInstaller? debugInstaller, Node debugVersionPanel) : Component
{
    private const int FrameRate = 60;

    private List<Service> _services = [];

    public static string GetAppVersion() => Application.Info.Version;

    public void SaveProfilesManually()
    {
        foreach (var profiles in _services.OfType<ProfileService>()) profiles.Editor_SaveProfilesManually();
    }

    protected override void OnCreate() => StartUp(Node.DestroyToken).Forget();

    private async Task StartUp(CancellationToken destroyed)
    {
        // With two or more scenes loaded, this one is loaded again in Single mode and the method
        // ends here, so this instance neither runs the container nor starts the game.
        if (Scene.Loaded.Count > 1)
        {
            await Scene.LoadAsync(Node.Scene!.Name, SceneLoadMode.Single);
            return;
        }

        Application.TargetFrameRate = FrameRate;
        var context = Scene.Active.FindFirstComponentOfType<SceneContext>()
            ?? throw new NullReferenceException($"Add a {nameof(SceneContext)} to the scene '{Scene.Active.Name}'");

        var isDevelopment = BuildInfo.Type is BuildType.Development;
        if (isDevelopment) await ShowVersion(destroyed);

        context.Installers.Add(coreInstaller);
        if (isDevelopment && debugInstaller is not null) context.Installers.Add(debugInstaller);
        context.Run();
        await Wait.NextFrame(destroyed);

        _services = context.Container.ResolveAll<Service>();
        await ServiceLoader.LoadAll(_services, oneAtATime: isDevelopment);
        // LoadAll is given no token, so a node destroyed during loading is noticed only here,
        // before the game starts.
        destroyed.ThrowIfCancellationRequested();
        context.Container.Resolve<BaseApp>().InternalStartGame();
    }

    // Two frames, so that the version is on the screen before the container's long first frame.
    private async Task ShowVersion(CancellationToken destroyed)
    {
        debugVersionPanel.IsActive = true;
        debugVersionPanel.Find<Label>()?.Text = $"DEV {GetAppVersion()}";
        await Wait.NextFrame(destroyed);
        await Wait.NextFrame(destroyed);
    }
}
