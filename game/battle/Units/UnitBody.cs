namespace Ostrel.Runtime.Game.Battle;

/// <summary>The places and pieces of a unit's figure that the battle needs to know.</summary>
public sealed record UnitBody
{
    public required HintViewPositionProvider HintViewPositionProvider { get; init; }

    public required HealthBarView HealthBarView { get; init; }

    public required UnitAnimationEventsReceiver UnitAnimationEventsReceiver { get; init; }

    /// <summary>The way the unit looks, before its node's rotation. Attackers stop on that side of it.</summary>
    public required Vector3 Forward { get; init; }

    public required Node ThrowableSpawnTransform { get; init; }

    public required Node VfxRoot { get; init; }

    public required Node ProjectileTargetMovePoint { get; init; }

    public ParticleSystem? GetHitMeleeAttackVfx { get; init; }

    public ParticleSystem? GetHitThrowableAttackVfx { get; init; }

    public required ParticleSystem DeathVfx { get; init; }

    public bool DisableWeaponOnDeath { get; init; }

    public IReadOnlyList<Node> WeaponObjects { get; init; } = [];
}
