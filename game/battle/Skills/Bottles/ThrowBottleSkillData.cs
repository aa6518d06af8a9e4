namespace Ostrel.Runtime.Game.Skills;

/// <summary>When bottles are thrown, how hard they hit and how they fly.</summary>
public sealed class ThrowBottleSkillData : BaseSkillData
{
    public required int BottlesCount { get; init; }

    public required float DamagePercentFromBasePower { get; init; }

    /// <summary>The skill throws in every round whose number is a multiple of this, and never with 0.</summary>
    public required int ActivateRoundNumber { get; init; }

    public required ITemplate<Throwable> ThrowableTemplate { get; init; }

    public required float FlyDuration { get; init; }

    /// <summary>The height above the straight path, by the flight's progress from 0 to 1.</summary>
    public required Curve YTrajectory { get; init; }

    public Ease Ease { get; init; }

    public required Vector3 TargetOffset { get; init; }
}
