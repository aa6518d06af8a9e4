/*
 * Advances frame by frame, keeping clamped and scaled game time beside real time.
 */
namespace Qel.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    public int Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }

    public void Advance(float realSeconds)
    {
        Frame++;
        // A stall of 0.5 s at scale 2 gives a Delta of 0.2, while RealElapsed grows by 0.5.
        UnscaledDelta = Math.Min(realSeconds, Time.MaxStep);
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        RealElapsed += realSeconds;
    }
}
