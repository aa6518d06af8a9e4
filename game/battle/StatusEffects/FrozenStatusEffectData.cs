using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>Frozen: the unit loses its steps and makes no ripostes. A second freeze adds its rounds.</summary>
public sealed class FrozenStatusEffectData : StatusEffectOnTheNumberOfRounds, ICheckedData
{
    [DataKey("_vfx")]
    public required ITemplate<SkillVfxView> VFX { get; init; }

    public required ITemplate<SkillVfxView> IdleVfx { get; init; }

    public required ITemplate<SkillVfxView> DestroyVfx { get; init; }

    /// <summary>A freeze to put on a unit, so that the configured one never counts down.</summary>
    public FrozenStatusEffectData Copy() => (FrozenStatusEffectData)MemberwiseClone();

    public override bool TryStack(BaseStatusEffectData statusEffectData)
    {
        AddRounds(((FrozenStatusEffectData)statusEffectData).CountRoundDuration);
        return true;
    }

    public IEnumerable<string> Problems() => BattleDataRules.MustEnd(VFX, DestroyVfx);
}
