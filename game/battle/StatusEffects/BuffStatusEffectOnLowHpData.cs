namespace Ostrel.Runtime.Game.Battle;

/// <summary>Extra power, which the damage roll adds for as long as the unit holds this. Both numbers are fractions.</summary>
public sealed class BuffStatusEffectOnLowHpData(BaseUnit targetUnit, decimal thresholdInPercents, decimal powerIncreasePercent)
    : BaseStatusEffectData
{
    public BaseUnit TargetUnit => targetUnit;

    public decimal ThresholdInPercents => thresholdInPercents;

    public decimal PowerIncreasePercent => powerIncreasePercent;

    public override void RoundPassed() { }

    public override bool IsEffectActive() => TargetUnit.Health.CurrentValue < ThresholdInPercents * TargetUnit.Health.MaxValue;

    public override bool TryStack(BaseStatusEffectData statusEffectData) => false;
}

/// <summary>Only sees to it that the buff leaves when the unit has recovered.</summary>
public sealed class BuffStatusEffectOnLowHpExecutor : BaseStatusEffectExecutor<BuffStatusEffectOnLowHpData>;
