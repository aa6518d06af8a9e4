namespace Qel.Core;

/// <summary>The answer to a call of a spot. Its message is for developers.</summary>
public readonly record struct SpotResult(SpotResultType Result, SpotActivityType ActivityType, string Message)
{
    public SpotResult(SpotResultType result, string message) : this(result, SpotActivityType.None, message) { }

    public SpotResult(SpotResultType result, SpotActivityType activity, int current, int target, string message)
        : this(result, activity, current, target, 0, message) { }

    public SpotResult(SpotResultType result, SpotActivityType activity, int current, int target, int nextTarget, string message)
        : this(result, activity, message) => (AdProgress, NextTarget) = ((current, target), nextTarget);

    /// <summary>The cycle's ads, watched and asked for; only when an ad was shown.</summary>
    public (int current, int target)? AdProgress { get; }

    /// <summary>When a cycle was completed: the ads of the next one, or -1 after the last.</summary>
    public int NextTarget { get; }

    /// <summary>Also true for an empty spot and an ad that was not ready, so that neither holds the player up.</summary>
    public bool IsSuccess =>
        Result is not (SpotResultType.Error or SpotResultType.CanNotBeCalled or SpotResultType.InsufficientCurrency);
}
