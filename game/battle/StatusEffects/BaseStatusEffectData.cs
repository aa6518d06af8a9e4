namespace Ostrel.Runtime.Game.Battle;

/// <summary>What a status effect is, and for how long it lasts.</summary>
public abstract class BaseStatusEffectData
{
    public abstract void RoundPassed();

    public abstract bool IsEffectActive();

    /// <summary>Takes in a second effect of the same kind, which is dropped either way.</summary>
    public abstract bool TryStack(BaseStatusEffectData statusEffectData);
}
