namespace Qel.Core;

/// <summary>How many ad cycles of a spot are done, and the server time at which the last one was.</summary>
public sealed class SpotCyclesProgressModel
{
    public DateTime LastTriggerTime { get; set; }

    public int Progress { get; set; }
}
