using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The share of the damage dealt that comes back as health.</summary>
public sealed class VampirismSkillData : BaseSkillData, ICheckedData
{
    public float PercentHealing { get; init; } = 0.03f;

    public required ITemplate<SkillVfxView> SkillVfx { get; init; }

    public IEnumerable<string> Problems() => BattleDataRules.MustEnd(SkillVfx);
}

/// <summary>Heals its owner after every hit they make.</summary>
public sealed class HitToHealSkill(SkillVfxFactory vfxFactory)
    : SkillSystemBase<VampirismSkillData>, IBattleSkillExecutorAfterMadeDamageByAttacker
{
    public Task ExecuteAsync(float damageValue, bool isCritical)
    {
        OwnerUnit.Health.Modify((int)(Data.PercentHealing * damageValue), HealthChangeType.ExternalChange);
        return vfxFactory.Create(Data.SkillVfx, OwnerUnit.VfxRoot).PlayAsync();
    }
}
