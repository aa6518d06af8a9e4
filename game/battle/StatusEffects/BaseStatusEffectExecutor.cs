/*
 * Carries an effect from its arrival to its removal. Round end, battle end and Dispose all ask the
 * owner's container through RemovedEffect, and the container calls RemoveEffect back before it
 * drops the entry. Cleanup therefore belongs in RemoveEffect.
 */
namespace Ostrel.Runtime.Game.Battle;

/// <summary>An effect that leaves when a round ends with it no longer active, and at the latest with the battle.</summary>
public abstract class BaseStatusEffectExecutor<T> : IStatusEffectExecutor, IBattleExecutable where T : BaseStatusEffectData
{
    protected BaseUnit OwnerUnit { get; private set; } = null!;

    protected T Data { get; private set; } = null!;

    public void AddedStatusEffectOnUnit(BaseUnit ownerUnit, BaseStatusEffectData statusEffectData)
    {
        // Throws if the factory pairs the data with the wrong executor. Both properties are set
        // before the hook, which may use them.
        Data = (T)statusEffectData;
        OwnerUnit = ownerUnit;
        InternalAddedStatusEffectOnUnit();
    }

    public virtual void BeforeGotStepInRound() { }

    public virtual void StatusEffectEndRound()
    {
        // The round is counted before the check, so an effect with 1 round left goes now.
        Data.RoundPassed();
        if (!Data.IsEffectActive()) RemovedEffect();
    }

    public void StatusEffectEndBattle() => RemovedEffect();

    /// <summary>
    /// An override must not call RemovedEffect: the effect is still listed here, so the call would
    /// come back without end.
    /// </summary>
    public virtual void RemoveEffect() { }

    public void Dispose() => RemovedEffect();

    /// <summary>
    /// The container lists the effect only after this returns, so RemovedEffect would find nothing
    /// yet.
    /// </summary>
    protected virtual void InternalAddedStatusEffectOnUnit() { }

    protected void RemovedEffect() => OwnerUnit.StatusEffectsContainer.RemovedEffect(Data);
}
