using Ostrel.Runtime.Utils;

namespace Ostrel.Runtime.UI;

/// <summary>Stops game time while anyone holds a pause, and never leaves it stopped when the battle module ends.</summary>
public sealed class BattlePauseHandler : IInitializable, IDisposable
{
    private float _initialTimeScale = Time.Scale;
    private IDisposable? _disposable;

    public void Initialize()
    {
        _initialTimeScale = Time.Scale;
        _disposable = PauseUtility.IsPaused.Subscribe(isPaused => Time.Scale = isPaused ? 0 : _initialTimeScale);
    }

    public void Dispose()
    {
        Time.Scale = _initialTimeScale;
        _disposable?.Dispose();
    }
}
