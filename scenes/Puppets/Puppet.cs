namespace Plenvara.Scenes;

/// <summary>An animated cut-out figure with its shadow, standing on its node. Sizes are in world units.</summary>
public sealed class Puppet : Component
{
    internal Puppet(Rig rig, bool fadesWhenDead)
    {
        var (width, height) = (rig.Size.X, rig.Size.Y);
        Width = width / Sprite.UnitsPerWorldUnit;
        Height = height / Sprite.UnitsPerWorldUnit;
        Group = rig.Root.Add(new SpriteGroup());
        Weapon = rig[Joint.Weapon] is [var weapon] ? weapon : null;

        HitPoint = Point(nameof(HitPoint), width * 0.15f, height * 0.48f);
        HintPoint = Point(nameof(HintPoint), 0, height + 12);
        ThrowPoint = Point(nameof(ThrowPoint), width * 0.6f, height * 0.55f);
        ProjectilePoint = Point(nameof(ProjectilePoint), width * 0.65f, height * (rig.Plan == BodyPlan.Machine ? 0.36f : 0.5f));
        if (rig.Direction < 0) ProjectilePoint.LocalRotation = Euler.Rotation(0, 180, 0);

        var fade = fadesWhenDead ? new Channel(alpha => Group.Alpha = alpha, Rest: 1) : null;
        var states = PuppetStates.Build(rig, fade, moment => EventRaised?.Invoke(moment), () => Stepped?.Invoke());
        Animator = rig.Root.Add(new Animator(states));

        // Points are just in front of the figure, so that effects put on them are drawn over it.
        Node Point(string name, float x, float y) =>
            rig.Root.AddChild(new Node(name) { LocalPosition = Rig.At(x * rig.Direction, y) with { Z = -0.02f } });
    }

    public event Action<PuppetEvent>? EventRaised;

    /// <summary>A foot has come down, in a walk or a sprint.</summary>
    public event Action? Stepped;

    /// <summary>Answers to the <see cref="PuppetTriggers"/>.</summary>
    public Animator Animator { get; }

    /// <summary>Sorts and tints the puppet as a whole.</summary>
    public SpriteGroup Group { get; }

    /// <summary>Of the body, without tail or weapon.</summary>
    public float Width { get; }

    public float Height { get; }

    /// <summary>What the puppet holds, if anything. Clips never switch it, so the battle may.</summary>
    public Node? Weapon { get; }

    /// <summary>The chest: where blows and projectiles land.</summary>
    public Node HitPoint { get; }

    /// <summary>Just above the head.</summary>
    public Node HintPoint { get; }

    /// <summary>Where the hand lets go in a throw.</summary>
    public Node ThrowPoint { get; }

    /// <summary>Where a projectile sets out; its x axis points the way the puppet faces.</summary>
    public Node ProjectilePoint { get; }
}
