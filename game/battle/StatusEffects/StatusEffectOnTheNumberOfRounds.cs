/*
 * Holds the rounds left as one number that RoundPassed lowers by 1, so a count of 2 is spent after
 * two calls.
 */
namespace Ostrel.Runtime.Game.Battle;

/// <summary>An effect that counts its rounds down.</summary>
public abstract class StatusEffectOnTheNumberOfRounds : BaseStatusEffectData
{
    /// <summary>
    /// Changes while the effect runs, so each unit needs its own instance.
    /// </summary>
    public required int CountRoundDuration { get; set; }

    public void AddRounds(int count) => CountRoundDuration += count;

    public override void RoundPassed() => CountRoundDuration--;

    public override bool IsEffectActive() => CountRoundDuration > 0;
}
