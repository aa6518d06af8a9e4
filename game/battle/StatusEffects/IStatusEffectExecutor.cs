namespace Ostrel.Runtime.Game.Battle;

/// <summary>The behaviour of one status effect on one unit, ticked by the battle loop.</summary>
public interface IStatusEffectExecutor : IDisposable
{
    void AddedStatusEffectOnUnit(BaseUnit ownerUnit, BaseStatusEffectData statusEffectData);

    void BeforeGotStepInRound();

    void StatusEffectEndRound();

    void StatusEffectEndBattle();

    /// <summary>Called by the container as it lets the effect go.</summary>
    void RemoveEffect();
}
