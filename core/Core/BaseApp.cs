using Qel.Utilities;

namespace Qel.Core;

/// <summary>The application. Once the services are up it plays modules in turn: scenes with containers of their own.</summary>
public abstract partial class BaseApp : Component
{
    private ModuleHistory _moduleHistory = null!;
    private SystemView _systemView = null!;
    private Camera _systemCamera = null!;

    public void Construct(ModuleHistory moduleHistory, SystemView systemView, [Id(SYSTEM_CAMERA_ID)] Camera systemCamera)
    {
        _moduleHistory = moduleHistory;
        _systemView = systemView;
        _systemCamera = systemCamera;
    }

    /// <summary>Loads the module, plays it until its token is finished, unloads it and answers the token.</summary>
    public Task<TModuleToken> PlayModule<TModuleToken>(string scene) where TModuleToken : ModuleToken, new() =>
        PlayModuleInternal<TModuleToken, object?>(scene, null);

    /// <summary>The same, with arguments that the module's objects can take by injection.</summary>
    public Task<TModuleToken> PlayModule<TModuleToken, TModuleArguments>(string scene, TModuleArguments arguments)
        where TModuleToken : ModuleToken, new() => PlayModuleInternal<TModuleToken, TModuleArguments>(scene, arguments);

    internal void InternalStartGame() => StartGame();

    protected abstract void StartGame();

    private static IEnumerable<Camera> ScreenCameras(Scene scene) =>
        scene.FindComponentsOfType<Camera>()
            .Where(camera => camera is { RenderType: CameraRenderType.Base, TargetTexture: null });

    private async Task<TModuleToken> PlayModuleInternal<TModuleToken, TModuleArguments>(string scene, TModuleArguments arguments)
        where TModuleToken : ModuleToken, new()
    {
        var token = new TModuleToken();
        var cancellation = new CancellationTokenSource();
        var baseScene = Scene.Active;
        var root = baseScene.FindFirstComponentOfType<SceneContext>()!.Container;
        // The module before this one is gone by now, and the loading screen is up.
        Application.ReleaseUnusedMemory();
        var startTime = Time.RealElapsed;

        var context = await SceneTools.LoadScene<SceneContext>(scene, activeAfterLoad: true);
        var moduleScene = context.Node.Scene!;
        _moduleHistory.BaseCamera = BuildCamerasStack(moduleScene);
        context.Installers.Insert(0, new ModuleInstaller<TModuleToken, TModuleArguments>(token, cancellation.Token, arguments));
        context.Run(root);
        await Wait.NextFrame();

        var module = context.Container;
        await Task.WhenAll(module.ResolveAll<IInitializeAsync>().Select(initializer => initializer.InitializeAsync()));
        _moduleHistory.ReportLoadingTime(scene, (float)(Time.RealElapsed - startTime));
        _moduleHistory.SendModuleLoaded(module);
        foreach (var beginable in module.ResolveAll<IBeginable>()) beginable.Begin();
        _moduleHistory.SendModuleBegan(module);
        await _systemView.HideLoading();

        await token.WaitForResult();

        cancellation.Cancel();
        await _systemView.ShowLoading(_moduleHistory.GetAverageLoadingTime(scene));
        _moduleHistory.BaseCamera = DestroyCamerasStack(baseScene, moduleScene);
        _moduleHistory.SendModuleUnloaded(module);
        await SceneTools.UnloadScene(moduleScene);
        return token;
    }

    /// <summary>Lays the system camera over the module's, and answers the camera that now draws the frame.</summary>
    private Camera BuildCamerasStack(Scene moduleScene)
    {
        _systemCamera.RenderType = CameraRenderType.Overlay;
        var cameras = ScreenCameras(moduleScene).ToList();
        foreach (var camera in cameras) camera.Stack.Add(_systemCamera);
        return cameras.LastOrDefault(_systemCamera);
    }

    private Camera DestroyCamerasStack(Scene baseScene, Scene moduleScene)
    {
        foreach (var camera in ScreenCameras(moduleScene)) camera.Stack.Remove(_systemCamera);
        if (ScreenCameras(baseScene).FirstOrDefault() is { } own) return own;

        _systemCamera.RenderType = CameraRenderType.Base;
        return _systemCamera;
    }
}
