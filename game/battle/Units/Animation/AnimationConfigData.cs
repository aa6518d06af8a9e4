namespace Ostrel.Runtime.Game.Battle;

/// <summary>Names the trigger of one motion by its hash, which is that of "None" for a motion that a figure lacks.</summary>
public abstract record BaseAnimationConfigData;

/// <summary>The trigger of a melee or a ranged attack.</summary>
public sealed record AttackingAnimationConfigData(int DoAttackAnimationParameter) : BaseAnimationConfigData;

/// <summary>The trigger of the fall.</summary>
public sealed record DeathAnimationConfigData(int DeathAnimationParameter) : BaseAnimationConfigData;

/// <summary>The trigger of the flinch.</summary>
public sealed record GotHitAnimationConfigData(int GetHitAnimationParameter) : BaseAnimationConfigData;

/// <summary>The trigger of standing still.</summary>
public sealed record IdleAnimationConfigData(int DoIdleAnimationParameter) : BaseAnimationConfigData;

/// <summary>The trigger of running.</summary>
public sealed record SprintMoveAnimationConfigData(int DoSprintAnimationParameter) : BaseAnimationConfigData;

/// <summary>The trigger of a throw.</summary>
public sealed record ThrowBottleAnimationConfigData(int ThrowAnimationParameter) : BaseAnimationConfigData;

/// <summary>The trigger of walking.</summary>
public sealed record WalkingMoveAnimationConfigData(int DoWalkingAnimationParameter) : BaseAnimationConfigData;
