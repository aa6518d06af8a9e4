/*
 * Holds what the player and the enemies share in a fight: rolling damage, losing health and
 * playing the hit or the death that follows. Construct must run before InitializeBaseComponents,
 * which passes on the stored factory, and DisposeBaseComponents detaches the handlers that
 * Construct attached. ApplyDamage lowers the health at once, but OnHealthChanged hears of it only
 * after the debounce and then starts the death clip if the health is 0. Animation events drive the
 * rest: the hit effect, the end of the hit clip and the end of the death clip.
 */
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Utils;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>A fighter: its stats, health, skills and status effects, the damage it deals and the damage it takes.</summary>
public abstract partial class BaseUnit(UnitBody body, UnitAttackStyle attack) : Component
{
    /// <summary>
    /// Starts completed, so that waiting on a unit that was never hit returns at once. ApplyDamage
    /// reopens it, and the end of the hit clip completes it again.
    /// </summary>
    private readonly ReusableTaskCompletionSourceFacade _waiterFinishedHitAnimation = new(isCompleted: true);
    private StatusEffectsFactory _statusEffectsFactory = null!;
    private IDisposable? _healthChangedDisposable;
    /// <summary>
    /// Chosen in ApplyDamage but played later, when the clip raises GetHitAnimation. Null means a
    /// hit without an effect.
    /// </summary>
    private ParticleSystem? _currentHitVfx;

    public abstract UnitAnimationController Animator { get; }

    public IUnitHealth Health => InnerHealth;

    public bool IsAlive => Health.CurrentValue > 0;

    public IUnitStatsContainer StatsContainer => InnerStatsContainer;

    public IUnitSkillsContainer SkillsContainer => InnerSkillsContainer;

    public StatusEffectsContainer StatusEffectsContainer { get; } = new();

    public AttackType AttackType => attack.AttackType;

    public Node ThrowableSpawnTransform => body.ThrowableSpawnTransform;

    public Node VfxRoot => body.VfxRoot;

    public Node ProjectileTargetMovePoint => body.ProjectileTargetMovePoint;

    public HintViewPositionProvider HintViewPositionProvider => body.HintViewPositionProvider;

    public UnitAnimationEventsReceiver UnitAnimationEventsReceiver => body.UnitAnimationEventsReceiver;

    protected UnitStatsContainer InnerStatsContainer { get; } = new();

    protected UnitHealth InnerHealth { get; private set; } = null!;

    protected UnitSkillsContainer InnerSkillsContainer { get; } = new();

    /// <summary>
    /// Each handler attached here needs its counterpart in DisposeBaseComponents. A melee blow and
    /// a throw end in the same handler, so a clip should raise only one of the two events for one
    /// hit.
    /// </summary>
    public void Construct(StatusEffectsFactory statusEffectsFactory)
    {
        _statusEffectsFactory = statusEffectsFactory;
        ChangeVisibilityHealthBar(false);
        var events = UnitAnimationEventsReceiver;
        events.ApplyDamage += OnApplyDamage;
        events.ApplyThrow += OnApplyDamage;
        events.AttackAnimationFinished += OnAttackAnimationFinished;
        events.GetHitAnimation += OnGetHitAnimation;
        events.DeathAnimationStarted += body.DeathVfx.Play;
        events.DeathAnimationFinished += OnDeadAnimationCompleted;
    }

    /// <summary>Draws the spread first, then whether the hit is critical.</summary>
    public (int BaseDamage, int FinalDamage, bool IsCritical) CreateDamageInfo()
    {
        var power = StatsContainer.GetStatCurrentValue(StatType.Power);
        var spread = GameRandom.Range(CommonBattleConstants.DAMAGE_SPECTER_MIN, CommonBattleConstants.DAMAGE_SPECTER_MAX);
        // The cast drops the fraction before any critical doubling, so a critical hit is exactly
        // twice the base. With power 10, a buff of 0.5 and a spread of 0.9, (10 + 5) * 0.9 = 13.5
        // becomes 13, or 26 when critical.
        var damage = (int)((power + GetAdditionalPowerFromEffects(power)) * spread);
        // With a chance of 0.25, a draw above 0.75 is critical.
        var isCritical = GameRandom.Value > 1 - CommonBattleConstants.CRIT_CHANCE;
        return (damage, isCritical ? damage * CommonBattleConstants.CRIT_MULTIPLIER : damage, isCritical);
    }

    public void ApplyDamage(float damage, HealthChangeType healthChangeType, AttackType attackType, CancellationToken token)
    {
        // Reopened before anything else, so that a caller who waits right after this method waits
        // for this hit and not for an earlier one.
        _waiterFinishedHitAnimation.Reset();
        _currentHitVfx = GetHitVfxForPlayOnHit(attackType);
        // The fraction is dropped: 12.9 takes 12 health. Damage of 0.9 takes none and raises no
        // change, yet the hit clip still plays.
        Health.Modify(-(int)damage, healthChangeType);
        Animator.PlayGetHitAnimation();
        // Not awaited, so the method returns while the clip still runs. Callers who need its end
        // use WaitCompletedGotHitAnimation.
        RecoverAsync(token).Forget();
    }

    public Task WaitCompletedGotHitAnimation(CancellationToken token) => _waiterFinishedHitAnimation.WaitAsync(token);

    public void PlayIdle() => Animator.PlayIdle();

    public void ChangeVisibilityHealthBar(bool isVisible) => body.HealthBarView.Node.IsActive = isVisible;

    public void SetWeaponActive(bool isActive)
    {
        foreach (var weapon in body.WeaponObjects) weapon.IsActive = isActive;
    }

    /// <summary>
    /// Health is null until this has run. It must come before the stats and the first health value
    /// are set, because the health and its bar learn of them only through subscriptions made here.
    /// </summary>
    protected void InitializeBaseComponents()
    {
        InnerHealth = new UnitHealth(InnerStatsContainer);
        body.HealthBarView.Initialize(InnerHealth);

        // Only the last change of a burst counts: a unit passes through 0 health while it is being set up.
        _healthChangedDisposable = InnerHealth.ChangedRxObs.DebounceFrame(1).Subscribe(OnHealthChanged);
        StatusEffectsContainer.Initialize(this, _statusEffectsFactory);
    }

    /// <summary>
    /// Removing body.DeathVfx.Play works because two delegates made from the same method and object
    /// are equal.
    /// </summary>
    protected void DisposeBaseComponents()
    {
        var events = UnitAnimationEventsReceiver;
        events.ApplyDamage -= OnApplyDamage;
        events.ApplyThrow -= OnApplyDamage;
        events.AttackAnimationFinished -= OnAttackAnimationFinished;
        events.GetHitAnimation -= OnGetHitAnimation;
        events.DeathAnimationStarted -= body.DeathVfx.Play;
        events.DeathAnimationFinished -= OnDeadAnimationCompleted;
        _healthChangedDisposable?.Dispose();
        InnerHealth.Dispose();
        InnerStatsContainer.Dispose();
        InnerSkillsContainer.Dispose();
    }

    /// <summary>For a get-hit clip that will never end, because death or the pool cut it short.</summary>
    protected void StopWaitingForHitAnimation() => _waiterFinishedHitAnimation.TrySetResult();

    protected virtual ParticleSystem? GetHitVfxForPlayOnHit(AttackType attackType) => attackType switch
    {
        AttackType.Melee => body.GetHitMeleeAttackVfx,
        AttackType.Throw => body.GetHitThrowableAttackVfx,
        _ => null,
    };

    /// <summary>
    /// Does nothing here; EnemyUnit overrides it to go back to its pool.
    /// </summary>
    protected virtual void OnDeadAnimationCompleted() { }

    /// <summary>
    /// The percentage is used as a fraction: 0.5 adds half of the given power, and a unit without
    /// the buff adds 0.
    /// </summary>
    private float GetAdditionalPowerFromEffects(float power) =>
        StatusEffectsContainer.TryGetStatusEffectData<BuffStatusEffectOnLowHpData>(out var buff)
            ? power * (float)buff.PowerIncreasePercent
            : 0;

    private async Task RecoverAsync(CancellationToken token)
    {
        await UnitAnimationEventsReceiver.WaitGetHitAnimationFinished(token);
        StopWaitingForHitAnimation();
    }

    private void OnGetHitAnimation() => _currentHitVfx?.Play();

    /// <summary>
    /// Health is clamped at 0, so comparing with 0 catches overkill too. Because of the debounce,
    /// the death clip is requested after the get-hit clip of the same blow, not before it.
    /// </summary>
    private void OnHealthChanged(HealthChangeData change)
    {
        if (change.NewValue != 0) return;

        ChangeVisibilityHealthBar(false);
        Animator.PlayDead();
        if (body.DisableWeaponOnDeath) SetWeaponActive(false);
    }
}
