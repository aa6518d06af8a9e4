namespace Ostrel.Runtime.Utils;

/// <summary>The game is paused for as long as anyone holds a pause.</summary>
public static class PauseUtility
{
    public static ReadOnlyReactiveProperty<bool> IsPaused => EngineContext.Local<DisposableBlocker>().IsPaused;

    /// <summary>All holders share one handle, and each disposes it exactly once.</summary>
    public static IDisposable PauseGame() => EngineContext.Local<DisposableBlocker>().Hold();

    private sealed class DisposableBlocker : IDisposable
    {
        private int _holders;

        public ReactiveProperty<bool> IsPaused { get; } = new();

        public DisposableBlocker Hold()
        {
            _holders++;
            IsPaused.Value = true;
            return this;
        }

        public void Dispose()
        {
            if (_holders > 0 && --_holders == 0) IsPaused.Value = false;
        }
    }
}
