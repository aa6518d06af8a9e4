namespace Ostrel.Runtime.Game.Battle;

/// <summary>
/// A skill or status effect that can take part in a battle's hooks, once <see cref="BattleSkillsExecutor"/> lists it.
/// </summary>
public interface IBattleExecutable;

/// <summary>A skill that is handed its owner at the start of every battle, or as it is gained during one.</summary>
public interface IBattleSkillExecutor : IBattleExecutable
{
    void Initialize(BaseUnit unitOwner);
}

/// <summary>On every unit, before the first round.</summary>
public interface IBattleSkillExecutorStartBattle : IBattleExecutable
{
    Task ExecuteAsync();
}

/// <summary>On every unit, before anyone's step.</summary>
public interface IBattleSkillExecutorStartRound : IBattleExecutable
{
    Task ExecuteAsync(int currentRound);
}

/// <summary>On the unit whose step begins.</summary>
public interface IBattleSkillExecutorBeforeGotStepInRound : IBattleExecutable
{
    Task<BattleSkillsAttackingUnitContext> ExecuteProcessingAsync(BattleSkillsAttackingUnitContext context);
}

/// <summary>On the attacker, once a step, before it leaves its place.</summary>
public interface IBattleSkillExecutorBonusAttackBeforeStartAttacking : IBattleSkillExecutor
{
    Task ExecuteAsync(BaseUnit attacker, Func<BaseUnit> getTargetUnitFunc, CancellationToken token);
}

/// <summary>On the attacker, before and after its bonus attack and whenever it turns to a new target.</summary>
public interface IBattleSkillExecutorBeforeMoveToTarget : IBattleSkillExecutor
{
    Task ExecuteAsync(BaseUnit attacker, Func<BaseUnit> getTargetUnitFunc, CancellationToken token);
}

/// <summary>On the unit being hit, first of all when a blow lands.</summary>
public interface IBattleSkillExecutorProcessingShield : IBattleExecutable
{
    BattleSkillsAttackingUnitContext ExecuteProcessingContext(BattleSkillsAttackingUnitContext context);
}

/// <summary>On the attacker, after the target's shield.</summary>
public interface IBattleSkillExecutorBeforeMadeDamageOnAttacker : IBattleExecutable
{
    void Execute(BaseUnit attackTarget, BattleSkillsAttackingUnitContext context);
}

/// <summary>On the unit being hit, last before it takes the damage.</summary>
public interface IBattleSkillExecutorProcessingBeforeGotDamageOnTarget : IBattleExecutable
{
    BattleSkillsAttackingUnitContext ExecuteProcessingContext(BattleSkillsAttackingUnitContext context);
}

/// <summary>On the attacker, when its attack animation is over.</summary>
public interface IBattleSkillExecutorAfterMadeDamageByAttacker : IBattleExecutable
{
    Task ExecuteAsync(float damageValue, bool isCritical);
}

/// <summary>On the unit that killed another.</summary>
public interface IBattleSkillExecutorKillUnitOnAttacker : IBattleExecutable
{
    Task ExecuteAsync(BaseUnit killUnit);
}

/// <summary>On the unit that was killed.</summary>
public interface IBattleSkillExecutorKillUnitOnTarget : IBattleExecutable
{
    Task ExecuteAsync();
}

/// <summary>On the unit that was hit, with the context of the riposte it may make.</summary>
public interface IBattleSkillExecutorAfterGotHitOnTarget : IBattleExecutable
{
    Task<BattleSkillsAttackingUnitContext> ExecuteProcessingAsync(
        BaseUnit unitDamageMaker, BattleSkillsAttackingUnitContext context);
}

/// <summary>On the attacker, after the target's riposte.</summary>
public interface IBattleSkillExecutorAfterMadeHit : IBattleExecutable
{
    Task<BattleSkillsAttackingUnitContext> ExecuteProcessingAsync(BaseUnit targetUnit, BattleSkillsAttackingUnitContext context);
}

/// <summary>On every unit, after a round that did not decide the battle.</summary>
public interface IBattleSkillExecutorEndOfRound : IBattleExecutable
{
    Task ExecuteAsync(int currentRound);
}

/// <summary>On the player and the enemies still standing, unless the battle was called off.</summary>
public interface IBattleSkillExecutorEndBattle : IBattleExecutable
{
    Task ExecuteAsync(bool isWinner);
}
