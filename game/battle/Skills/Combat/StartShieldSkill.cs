/*
 * Keeps at most one shield on the owner, with its idle effect as the record that it is up. A round
 * start may raise it, the next hit put through the shield step breaks it and is cancelled, and the
 * end of the battle removes one that is left. Both ways go through TryBreakShield, so the destroy
 * effect plays in either case.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>The chance of a shield, and how it looks as it rises, holds and breaks.</summary>
public sealed class ShieldSkillData : BaseSkillData, ICheckedData
{
    public float ActivateChance { get; init; } = 0.2f;

    public required ITemplate<SkillVfxView> ShieldVfx { get; init; }

    public required ITemplate<SkillVfxView> ShieldIdleVfx { get; init; }

    public required ITemplate<SkillVfxView> ShieldDestroyVfx { get; init; }

    /// <summary>
    /// The idle effect is left out because it is stopped by code, not awaited.
    /// </summary>
    public IEnumerable<string> Problems() => BattleDataRules.MustEnd(ShieldVfx, ShieldDestroyVfx);
}

/// <summary>May start a round behind a shield, which lasts until it has absorbed one hit of any kind.</summary>
public sealed class StartShieldSkill(SkillVfxFactory vfxFactory)
    : SkillSystemBase<ShieldSkillData>,
        IBattleSkillExecutorStartRound,
        IBattleSkillExecutorProcessingShield,
        IBattleSkillExecutorEndBattle
{
    private SkillVfxView? _activeShield;

    public async Task ExecuteAsync(int currentRound)
    {
        if (_activeShield is not null || GameRandom.Value >= Data.ActivateChance) return;

        var rising = vfxFactory.Create(Data.ShieldVfx, OwnerUnit.VfxRoot);
        // Set before the await, so the shield already absorbs hits while it rises.
        _activeShield = vfxFactory.Create(Data.ShieldIdleVfx, OwnerUnit.VfxRoot);
        await rising.PlayAsync();
        // The shield may have been broken during the await, which leaves null here.
        _activeShield?.Play();
    }

    public BattleSkillsAttackingUnitContext ExecuteProcessingContext(BattleSkillsAttackingUnitContext context)
    {
        if (!TryBreakShield()) return context;

        // All three are zeroed so that damage recomputed from the parts also comes to 0.
        context.BaseDamage = context.AdditionalDamage = context.FinalDamage = 0;
        context.IsCritical = false;
        context.IsCanceledAttackingByShield = true;
        return context;
    }

    public Task ExecuteAsync(bool isWinner)
    {
        TryBreakShield();
        return Task.CompletedTask;
    }

    private bool TryBreakShield()
    {
        if (_activeShield is null) return false;

        _activeShield.Stop();
        _activeShield = null;
        vfxFactory.Create(Data.ShieldDestroyVfx, OwnerUnit.VfxRoot).PlayAsync().Forget();
        return true;
    }
}
