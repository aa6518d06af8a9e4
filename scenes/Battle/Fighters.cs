/*
 * Assembles the hero and the enemies from puppets into units that can fight. Each of the three
 * factories builds a puppet, puts it under a new node, has Body make the parts they share, adds
 * the animation controller and lastly the unit that ties them together. Blows are timed by
 * animation: the puppet raises its events, and the receiver that Body attaches passes them on.
 * Body therefore comes before anything that subscribes to that receiver.
 */
using Ostrel.Runtime.Audio;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Utils.Animations;
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>
/// Makes fighters of the puppets: gives each its health bar, hit effects and sounds, and the timing of its dash.
/// </summary>
internal static class Fighters
{
    /// <summary>
    /// The puppet height at which effects keep their drawn size, a scale of 1.
    /// </summary>
    private const float HeroHeight = 1.56f;

    /// <summary>Askew towards the camera, so that whoever comes at the hero stands in front of the enemies who wait.</summary>
    private static readonly Vector3 HeroForward = new(0.95f, 0, -0.25f);

    public static PlayerUnit Player()
    {
        var (puppet, outfits) = Hero.Build();
        var node = new Node().With(puppet.Node);
        var body = Body(node, puppet, HeroForward, Palette.Green);
        // Receiver has already hooked the Hit sound to this event, so a struck hero plays both
        // that and the pain; enemies play Hit alone.
        body.UnitAnimationEventsReceiver.GetHitAnimation += Sound(puppet, GameplaySounds.Character_Pain);
        puppet.Stepped += Sound(puppet, GameplaySounds.Footstep);

        var motions = node.Add(new PlayerAnimationController(puppet.Animator)
        {
            Idle = new(PuppetTriggers.Idle),
            WalkingMove = new(PuppetTriggers.Walk),
            SprintMove = new(PuppetTriggers.Sprint),
            MeleeAttacking = new(PuppetTriggers.MeleeAttack),
            RangedAttacking = new(PuppetTriggers.RangedAttack),
            ThrowBottle = new(PuppetTriggers.Throw),
            GotHit = new(PuppetTriggers.GetHit),
            Death = new(PuppetTriggers.Death),
        });
        return node.Add(new PlayerUnit(body, Dash(puppet), motions)
        {
            PlayerCharacterView = Wardrobe.Dress(puppet, outfits),
            GetHitRangeAttackVfx = HitEffects.Blow(puppet.HitPoint),
        });
    }

    public static EnemyUnit MeleeEnemy(Character character)
    {
        var puppet = character.Build();
        var node = new Node().With(puppet.Node);
        var body = Body(node, puppet, -Vector3.UnitX, Palette.Red);
        // A wider puppet stops farther from its target: at a width of 1, Dash gives a distance of
        // 0.5 + 0.62 = 1.12.
        return node.Add(new EnemyUnit(body, Dash(puppet), EnemyMotions(node, puppet, PuppetTriggers.MeleeAttack)));
    }

    public static RangedAttackEnemy RangedEnemy(Character character, ITemplate<Projectile> projectile)
    {
        var puppet = character.Build();
        var node = new Node().With(puppet.Node);
        var body = Body(node, puppet, -Vector3.UnitX, Palette.Red);
        // There is no melee move here, so the controller gets the none value in place of a
        // trigger.
        var motions = EnemyMotions(node, puppet, melee: AnimatorUtils.NoneValueHashParameter);
        // The ! on Weapon checks nothing at run time, so a ranged character has to be built with a
        // weapon. The style is a bare one, without the speeds and distances of Dash.
        return node.Add(new RangedAttackEnemy(body, new UnitAttackStyle(AttackType.Ranged), motions)
        {
            WeaponRoot = puppet.Weapon!,
            ProjectileTemplate = projectile,
            SpawnProjectilePoint = puppet.ProjectilePoint,
            SpeedMove = 7,
            SpeedCurveProjectile = Ease.Linear,
        });
    }

    /// <summary>Fast enough to cross the whole street before the blow lands.</summary>
    private static UnitAttackStyle Dash(Puppet puppet) => new(AttackType.Melee)
    {
        SpeedForwardMoveToAttackingTarget = 7,
        EasingForwardMoveToAttackingTarget = Ease.OutQuad,
        SpeedBackMoveToAttackingTarget = 6,
        EasingBackMoveToAttackingTarget = Ease.InOutSine,
        DelayToPlayAttackInMove = 0.1f,
        DistanceToMeleeAttack = puppet.Width / 2 + 0.62f,
    };

    private static UnitAnimationController EnemyMotions(Node node, Puppet puppet, int melee) =>
        node.Add(new UnitAnimationController(puppet.Animator)
        {
            Idle = new(PuppetTriggers.Idle),
            MeleeAttacking = new(melee),
            RangedAttacking = new(PuppetTriggers.RangedAttack),
            ThrowBottle = new(PuppetTriggers.Throw),
            GotHit = new(PuppetTriggers.GetHit),
            Death = new(PuppetTriggers.Death),
        });

    private static UnitBody Body(Node node, Puppet puppet, Vector3 forward, Color health)
    {
        // Effects are drawn for the hero's size, and hang outside the puppet so that they neither flash nor fade with it.
        var size = Math.Max(puppet.Height, puppet.Width * 1.1f) / HeroHeight;
        // The larger of the two measures decides: a puppet 1.2 high and 1.8 wide counts as 1.98,
        // and 1.98 / 1.56 gives about 1.27. The limits hold back the extremes: a height of 2.4
        // would give 1.54 and becomes 1.3.
        var effects = node.AddChild(new Node("Effects") { LocalScale = new Vector3(Math.Clamp(size, 0.7f, 1.3f)) });
        // The position is copied once, so blows and projectiles get a steady point on the unit,
        // which does not follow the puppet's hit point when that moves.
        var chest = node.AddChild(new Node("Chest") { LocalPosition = puppet.HitPoint.LocalPosition });
        return new UnitBody
        {
            Forward = forward,
            UnitAnimationEventsReceiver = Receiver(puppet),
            HealthBarView = HealthBar(node, health),
            HintViewPositionProvider = Hints.Spots(node, puppet.HintPoint.LocalPosition),
            ThrowableSpawnTransform = puppet.ThrowPoint,
            ProjectileTargetMovePoint = chest,
            VfxRoot = effects,
            GetHitMeleeAttackVfx = HitEffects.Blow(chest),
            GetHitThrowableAttackVfx = HitEffects.Glass(chest),
            DeathVfx = HitEffects.Knockout(effects),
            WeaponObjects = puppet.Weapon is { } weapon ? [weapon] : [],
        };
    }

    private static HealthBarView HealthBar(Node unit, Color color)
    {
        var canvas = new Canvas { IsInWorld = true, SortingOrder = FightOrder.HealthBars };
        // Two fills share the pill: the white trail is for the damage just taken and the coloured
        // one for the health that is left, so their out variables must not be swapped.
        var bar = new RectNode("Health").Sized(84, 17).With(canvas).With(
            Theme.Pill(Theme.BarFill(Color.White, out var trail), Theme.BarFill(color, out var fill)),
            Theme.Title(out var number, 15).OneLine().Inset(0, -3));
        unit.AddChild(bar).LocalPosition = new Vector3(0, -0.2f, 0);
        return bar.Add(new HealthBarView { ProgressBar = fill, ProgressBarDamageTakenImage = trail, CurrentHealthText = number });
    }

    private static UnitAnimationEventsReceiver Receiver(Puppet puppet)
    {
        var receiver = puppet.Node.Add(new UnitAnimationEventsReceiver());
        receiver.GetHitAnimation += Sound(puppet, GameplaySounds.Hit);
        receiver.DeathAnimationStarted += Sound(puppet, GameplaySounds.Character_Death);

        Dictionary<PuppetEvent, Action> entryPoints = new()
        {
            [PuppetEvent.DoApplyDamage] = receiver.DoApplyDamage,
            [PuppetEvent.DoApplyThrow] = receiver.DoApplyThrow,
            [PuppetEvent.DoSpawnProjectileAnimation] = receiver.DoSpawnProjectileAnimation,
            [PuppetEvent.AttackClipFinished] = receiver.AttackClipFinished,
            [PuppetEvent.GetHitClip] = receiver.GetHitClip,
            [PuppetEvent.GetHitClipFinished] = receiver.GetHitClipFinished,
            [PuppetEvent.DeathClipStarted] = receiver.DeathClipStarted,
            [PuppetEvent.DeathClipFinished] = receiver.DeathClipFinished,
        };
        // The lookup throws for a moment without an entry, so a new PuppetEvent that puppets raise
        // needs its line in the dictionary.
        puppet.EventRaised += moment => entryPoints[moment]();
        return receiver;
    }

    /// <summary>
    /// Each call adds another invoker to the puppet's node and returns its bound method, so several
    /// sounds can hang on the same event.
    /// </summary>
    private static Action Sound(Puppet puppet, GameplaySounds sound) =>
        puppet.Node.Add(new AudioInvoker { Key = SoundKey.Of(sound) }).InvokeAudio;
}
