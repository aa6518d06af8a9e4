namespace Qel.Engine;

/// <summary>The clocks of the running game, in seconds. All but the device's stand still within a frame.</summary>
public static class Time
{
    /// <summary>The longest step a frame takes, so that a stall does not throw the game forward.</summary>
    public const float MaxStep = 0.1f;

    public static int Frame => Clock.Frame;

    /// <summary>The speed of game time; 0 is a pause. A change counts from the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Game time since the start.</summary>
    public static double Elapsed => Clock.Elapsed;

    /// <summary>Real time since the start, neither scaled nor clamped.</summary>
    public static double RealElapsed => Clock.RealElapsed;

    public static DateTime DeviceUtcNow => DeviceClock.GetUtcNow().UtcDateTime;

    public static TimeProvider DeviceClock => EngineContext.Current.Host.DeviceClock;

    /// <summary>Game time for reactive operators, and their default.</summary>
    public static TimeProvider Scaled { get; } = new LoopTimeProvider(() => Elapsed);

    private static FrameClock Clock => EngineContext.Local<FrameClock>();
}
