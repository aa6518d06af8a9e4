namespace Ostrel.Runtime.Game.Battle;

/// <summary>Extra power, which the damage roll adds for as long as the unit holds this. Both numbers are fractions.</summary>
public sealed class BuffStatusEffectOnLowHpData(BaseUnit targetUnit, decimal thresholdInPercents, decimal powerIncreasePercent)
    : BaseStatusEffectData
{
    public decimal PowerIncreasePercent => powerIncreasePercent;

    public override void RoundPassed() { }

    public override bool IsEffectActive() => targetUnit.Health.CurrentValue < thresholdInPercents * targetUnit.Health.MaxValue;

    public override bool TryStack(BaseStatusEffectData statusEffectData) => false;
}

/// <summary>Only sees to it that the buff leaves when the unit has recovered.</summary>
public sealed class BuffStatusEffectOnLowHpExecutor : BaseStatusEffectExecutor<BuffStatusEffectOnLowHpData>;
