/*
 * Heals the owner and plays the health effect once a battle is won; derived skills supply only the
 * amount.
 */
using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>A skill that heals its owner after a won battle.</summary>
public abstract class HealAfterWinSkill<TData>(SkillVfxFactory vfxFactory, ModifyStatVfxConfig vfxConfig)
    : SkillSystemBase<TData>, IBattleSkillExecutorEndBattle where TData : BaseSkillData
{
    /// <summary>
    /// Read at the moment of healing, so it follows the money or maximum health of that time.
    /// </summary>
    protected abstract int Amount { get; }

    public Task ExecuteAsync(bool isWinner)
    {
        if (!isWinner) return Task.CompletedTask;

        OwnerUnit.Health.Modify(Amount, HealthChangeType.ExternalChange);
        return vfxFactory.Create(vfxConfig.HealthVfx, OwnerUnit.VfxRoot).PlayAsync();
    }
}
