namespace Qel.Core;

/// <summary>The screen between two modules. It stays up long enough not to flicker.</summary>
public class LoadingPanel : Panel
{
    private double _initializeTime;

    public float MinimumShowTime { get; init; } = 1;

    /// <summary>The seconds that the load is expected to take.</summary>
    public float AverageLoadingTime { get; set; }

    public virtual Task WaitMinimumDelay()
    {
        var remaining = MinimumShowTime - (float)(Time.RealElapsed - _initializeTime);
        return remaining > 0 ? Wait.Seconds(remaining) : Task.CompletedTask;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _initializeTime = Time.RealElapsed;
    }
}
