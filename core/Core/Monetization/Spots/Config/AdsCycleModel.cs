namespace Qel.Core;

/// <summary>The rewarded ads that earn a spot's reward once.</summary>
public sealed class AdsCycleModel
{
    /// <summary>Server seconds from the end of this cycle to the next one. Only spots that reset by the clock have any.</summary>
    public int CoolDown { get; set; } = -1;

    public int AdsCount { get; set; } = 1;
}
