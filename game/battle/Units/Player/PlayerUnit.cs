/*
 * Restores a fighter from saved stats, health and skills, and adds the outfit, the walking clips
 * and a ranged hit effect to the base unit. Initialize must follow Construct and run before the
 * unit is used; Dispose releases the outfit's subscription and the base components.
 */
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>The player's fighter, made from the saved run and alive for as long as the battle module.</summary>
public sealed partial class PlayerUnit(UnitBody body, UnitAttackStyle attack, PlayerAnimationController animator)
    : BaseUnit(body, attack), IDisposable
{
    public required PlayerCharacterView PlayerCharacterView { get; init; }

    public required ParticleSystem GetHitRangeAttackVfx { get; init; }

    public override UnitAnimationController Animator => animator;

    public void Initialize(
        SkillsFactory skillsFactory, PlayerBattleProgressData saved, PlayerAvailableSkillsProvider skillsProvider)
    {
        PlayerCharacterView.Initialize();
        InitializeBaseComponents();
        // Stats go before health: the maximum is 0 until they arrive, and the saved health would
        // be clamped to 0. Saved health above the maximum is cut to it, and a saved 0 leads to the
        // death clip after the debounce.
        InnerStatsContainer.SetInitialStatValues(saved.PlayerStats);
        InnerHealth.SetInitialValue(saved.PlayerHpAmount);
        skillsProvider.Initialize(InnerSkillsContainer);
        InnerSkillsContainer.Initialize(
            this, saved.ActiveSkills, saved.ArchivedSkills, saved.IgnoredSkills, skillsFactory, skillsProvider);
        SetWeaponActive(true);
    }

    public void PlayMoveWalk() => animator.PlayWalkingMoveAnimation();

    public void PlayMoveSprint() => animator.PlaySprintMoveAnimation();

    public void Dispose()
    {
        PlayerCharacterView.Dispose();
        DisposeBaseComponents();
    }

    /// <summary>
    /// The base class has no effect for ranged hits and would return null for them.
    /// </summary>
    protected override ParticleSystem? GetHitVfxForPlayOnHit(AttackType attackType) =>
        attackType == AttackType.Ranged ? GetHitRangeAttackVfx : base.GetHitVfxForPlayOnHit(attackType);
}
