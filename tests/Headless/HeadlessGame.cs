using Plenvara.Scenes;
using Qel.Core;

namespace Plenvara.Headless;

/// <summary>The whole game, as the desktop runs it, without a window.</summary>
public sealed partial class HeadlessGame : HeadlessEngine
{
    private HeadlessGame(int seed, GameOptions options) : base(seed, options.Files, options.Configure, () => Boot(options))
    {
    }

    /// <summary>The name of the running module's scene; null while there is none.</summary>
    public string? Module => Contexts is [_, .., var module] ? module.Node.Scene!.Name : null;

    /// <summary>Whether a module runs with neither the splash nor the loading screen over it.</summary>
    public bool IsPlayable =>
        Module is not null && Resolve<SystemView>() is var view
        && view.AppSplash.State.CurrentValue is not PanelLoaderState.Showing
        && view.Loading.State.CurrentValue is not PanelLoaderState.Showing;

    private List<SceneContext> Contexts
    {
        get
        {
            Context.MakeCurrent();
            var roots = Scene.Loaded.SelectMany(scene => scene.Roots);
            return [.. roots.Select(root => root.Get<SceneContext>()).OfType<SceneContext>().Where(context => context.HasRun)];
        }
    }

    /// <summary>Starts the game and runs it until the first module can be played.</summary>
    public static HeadlessGame Start(int seed = 1, GameOptions? options = null)
    {
        var game = Launch(seed, options);
        game.WaitUntilPlayable();
        return game;
    }

    /// <summary>Starts the game and leaves it before its first frame, for tests of the start itself.</summary>
    public static HeadlessGame Launch(int seed = 1, GameOptions? options = null) => new(seed, options ?? new GameOptions());

    /// <summary>Quits as a player would, and starts again on the same files.</summary>
    public void Restart()
    {
        Relaunch();
        WaitUntilPlayable();
    }

    /// <summary>From the running module's container, which also sees the root's; from the root's when no module runs.</summary>
    public T Resolve<T>(string? id = null) => Contexts[^1].Container.Resolve<T>(id);

    public List<T> ResolveAll<T>() => Contexts[^1].Container.ResolveAll<T>();

    /// <summary>Runs until the module of that scene can be played.</summary>
    public void WaitForModule(string scene) => RunUntil(() => Module == scene && IsPlayable);

    private static void Boot(GameOptions options)
    {
        Assets.Register(BuildInfo.ResourceName, options.DescribeBuild());
        GameSetup.Start();
    }

    private void WaitUntilPlayable()
    {
        try
        {
            RunUntil(() => IsPlayable);
        }
        catch (TimeoutException stuck) when (Contexts.Count > 0)
        {
            // A failed service logs nothing, so the log alone would not say why.
            var unready = ResolveAll<Service>().Where(service => !service.State.IsReady());
            var states = unready.Select(service => $"{service.GetType().Name} is {service.State} {service.Failure}");
            throw new TimeoutException(string.Join('\n', states.Prepend(stuck.Message)));
        }
    }
}
