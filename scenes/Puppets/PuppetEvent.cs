namespace Plenvara.Scenes;

/// <summary>The moments of a clip that the battle waits for, named after the entry points of a unit's event receiver.</summary>
public enum PuppetEvent
{
    DoApplyDamage,
    DoApplyThrow,
    DoSpawnProjectileAnimation,
    AttackClipFinished,
    GetHitClip,
    GetHitClipFinished,
    DeathClipStarted,
    DeathClipFinished,
}
