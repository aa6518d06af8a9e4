/*
 * Throws a volley of bottles in the rounds that the skill's data picks. The round start sets a
 * flag, and the next bonus attack clears it and throws the bottles one after another. For each
 * bottle, ThrowAsync starts the attack animation, a callback flies the bottle, and a shared
 * completion source tells ThrowAsync that it has landed; only then does HitAsync deal the damage.
 */
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Utils;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>
/// Opens some steps with a volley of bottles. A bottle is never critical, and only a shield can change its damage.
/// </summary>
public sealed class ThrowBottleSkill(MonoPoolsManager monoPoolsManager)
    : SkillSystemBase<ThrowBottleSkillData>, IBattleSkillExecutorStartRound, IBattleSkillExecutorBonusAttackBeforeStartAttacking
{
    private readonly ReusableTaskCompletionSourceFacade _flyCompletionSource = new(isCompleted: false);
    private bool _isNeedThrowBottle;

    public Task ExecuteAsync(int currentRound)
    {
        // The zero test comes first because a remainder by 0 would throw. With 3, rounds 3, 6 and
        // 9 arm the skill; any other round disarms it.
        _isNeedThrowBottle = Data.ActivateRoundNumber != 0 && currentRound % Data.ActivateRoundNumber == 0;
        return Task.CompletedTask;
    }

    public async Task ExecuteAsync(BaseUnit attacker, Func<BaseUnit> getTargetUnitFunc, CancellationToken token)
    {
        if (!_isNeedThrowBottle) return;

        // Cleared before the first await, so a later call in the same round throws nothing.
        _isNeedThrowBottle = false;
        var damage = attacker.StatsContainer.GetStatCurrentValue(StatType.Power) * Data.DamagePercentFromBasePower;
        for (var i = 0; i < Data.BottlesCount && !token.IsCancellationRequested; i++)
        {
            var spread = GameRandom.Range(CommonBattleConstants.DAMAGE_SPECTER_MIN, CommonBattleConstants.DAMAGE_SPECTER_MAX);
            // Asked anew for each bottle, since an earlier one may have killed the target.
            var target = getTargetUnitFunc();
            await ThrowAsync(attacker, target, token);
            if (!token.IsCancellationRequested) await HitAsync(attacker, target, damage * spread, token);
        }
    }

    protected override void InternalInitialize() => monoPoolsManager.TryPreparePoolForTemplate(Data.ThrowableTemplate);

    private static async Task HitAsync(BaseUnit attacker, BaseUnit target, float damage, CancellationToken token)
    {
        var context = new BattleSkillsAttackingUnitContext(isFirstAttackInStep: false, AttackType.Throw) { FinalDamage = damage };
        // A shield sets FinalDamage to 0 in the context, so the damage must be read after this
        // call.
        BattleSkillsExecutor.ExecuteProcessingShield(target, context);
        target.ApplyDamage(context.FinalDamage, HealthChangeType.ExternalChange, AttackType.Throw, token);
        if (token.IsCancellationRequested || target.IsAlive) return;

        await BattleSkillsExecutor.ExecuteKillUnitOnAttacker(attacker, target);
        await BattleSkillsExecutor.ExecuteKillUnitOnTarget(target);
    }

    private async Task ThrowAsync(BaseUnit attacker, BaseUnit target, CancellationToken token)
    {
        // Must come before the callback can run, or the wait below would see the previous bottle's
        // landing.
        _flyCompletionSource.Reset();
        var bottle = monoPoolsManager.Spawn(Data.ThrowableTemplate, attacker.ThrowableSpawnTransform);

        // It comes back from its last flight with the spin and the thrower's scale still on it.
        (bottle.Node.LocalPosition, bottle.Node.LocalAngle, bottle.Node.LocalScale) = (Vector3.Zero, 0, Vector3.One);
        attacker.PrepareToMadeDamageByTarget(() => ThrowBottleCallback(bottle, attacker, target, token).Forget());
        await attacker.VisualMadeHitAsync(target, AttackType.Throw, token);
        await _flyCompletionSource.WaitAsync(token);
    }

    private async Task ThrowBottleCallback(Throwable bottle, BaseUnit attacker, BaseUnit target, CancellationToken token)
    {
        var start = bottle.Node.Position;
        var landing = target.Node.Position + Data.TargetOffset;
        bottle.Node.SetParent(null, keepWorldTransform: true);
        bottle.Throw(target.Node.Position.X > attacker.Node.Position.X ? -1 : 1);
        await Tween.Value(0, 1, Data.FlyDuration, Place).SetEase(Data.Ease).LinkTo(bottle.Node).WaitAsync(token);
        bottle.DeSpawn();
        _flyCompletionSource.TrySetResult();

        // Only the straight path is clamped, so an ease that overshoots can't carry the bottle
        // past the landing point. From x 0 to 10, t 0.5 with a curve value of 2 gives x 5, raised
        // by 2.
        void Place(float t) =>
            bottle.Node.Position =
                Vector3.Lerp(start, landing, Math.Clamp(t, 0, 1)) + Vector3.UnitY * Data.YTrajectory.Evaluate(t);
    }
}
