/*
 * Watches four triggers and opens the debug menu from them. The version panel's click arrives
 * through a subscription made in Initialize, while the key, the held touch and the shake are
 * polled in Tick and ignored while the menu is open.
 */
namespace Qel.Core;

/// <summary>Opens the debug menu on F8, a click on the version, three fingers held down, or a shake.</summary>
public sealed class DebugMenuOpener(DebugMenu debugMenu, VersionPanel versionPanel) : IInitializable, ITickable, IDisposable
{
    private const float AccelerometerUpdateInterval = 1 / 60f;
    private const float LowPassKernelWidthInSeconds = 1;
    /// <summary>
    /// Comes to 1/60, about 0.017: each tick moves the smoothed value by that share towards the
    /// current reading.
    /// </summary>
    private const float LowPassFilterFactor = AccelerometerUpdateInterval / LowPassKernelWidthInSeconds;
    private const float ShakeThreshold = 2;
    private const float HoldSeconds = 1.5f;

    private IDisposable? _clicks;
    private double _lastTapTime;
    private Vector3 _lowPassValue;

    private static InputQueue Input => EngineContext.Current.Input;

    public void Initialize()
    {
        _clicks = versionPanel.OpenDebug.Clicked.Subscribe(_ => debugMenu.Open());
        // Starting from the current reading keeps gravity from passing for a shake on the first
        // tick.
        _lowPassValue = Input.Acceleration;
    }

    public void Tick()
    {
        if (Input.Touches.WasPrimaryPressed) _lastTapTime = Time.Elapsed;
        var isHeld = Input.Touches.Count == 3 && Time.Elapsed - _lastTapTime > HoldSeconds;
        if (Input.Touches.WasPrimaryReleased) _lastTapTime = 0;

        _lowPassValue = Vector3.Lerp(_lowPassValue, Input.Acceleration, LowPassFilterFactor);
        // Compares squares and so needs no root: a deviation of 2 gives 4, which is enough.
        var isShaken = Vector3.DistanceSquared(Input.Acceleration, _lowPassValue) >= ShakeThreshold * ShakeThreshold
            && DebugMenu.DetectShakeEnabled;

        if (!debugMenu.IsOpen && (Keyboard.WasReleased(KeyCode.F8) || isHeld || isShaken)) debugMenu.Open();
    }

    public void Dispose() => _clicks?.Dispose();
}
