using R3;

namespace Qel.Engine;

/// <summary>Puts R3 on the frames, the game time and the failure handler of whichever game is current.</summary>
internal static class ReactiveDefaults
{
    public static void Install()
    {
        ObservableSystem.DefaultFrameProvider = new LoopFrameProvider();
        ObservableSystem.DefaultTimeProvider = Time.Scaled;
        ObservableSystem.RegisterUnhandledExceptionHandler(EngineContext.Report);
    }

    private sealed class LoopFrameProvider : FrameProvider
    {
        public override long GetFrameCount() => Time.Frame;

        public override void Register(IFrameRunnerWorkItem callback) => EngineContext.Local<LoopWork>().Add(callback);
    }
}
