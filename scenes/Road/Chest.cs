/*
 * Builds the chest from a glow, a base and a lid, with one clip that runs its whole arrival. The
 * clip moves the body and its parts; particles, sounds and receiver sit on the outer node, so they
 * don't bounce or squash along. Its events start dust and thud on landing, then coins and fanfare
 * on opening, and tell the receiver that the returned BossChest also holds.
 */
using Ostrel.Runtime.Audio;
using Ostrel.Runtime.Game.Road;
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>The boss's chest: it drops from the sky, bounces, rattles and bursts open.</summary>
internal static class Chest
{
    private const float Landing = 0.35f;
    /// <summary>
    /// The rattle has to end before this, as it does at 0.97; the squash at 1 is the crouch before
    /// the burst.
    /// </summary>
    private const float Opening = 1.05f;

    public static BossChest Build()
    {
        var glow = Piece("effects/glow", order: -1, new Vector3(0, 0.6f, 0));
        glow.Get<SpriteRenderer>()!.Color = Palette.Gold;
        var lid = Piece("road/chest_lid", order: 1, new Vector3(0.54f, 0.53f, 0));
        // The glow starts switched off, and the clip shows it from Opening. Its order of -1 keeps
        // it behind the base at 0 and the lid at 1.
        var body = new Node("Body").With(new SpriteGroup())
            .With(glow.Inactive(), Piece("road/chest_base", order: 0, Vector3.Zero), lid);
        var node = new Node().With(body);

        var dust = node.Add(new ParticleSystem(Dust()) { SortingOrder = FightOrder.Effects });
        var coins = node.Add(new ParticleSystem(Coins()) { SortingOrder = FightOrder.Effects });
        var thud = node.Add(new AudioInvoker { Key = SoundKey.Of(GameplaySounds.Hit) });
        var fanfare = node.Add(new AudioInvoker { Key = SoundKey.Of(GameplaySounds.MajorLuck) });
        var receiver = node.Add(new BossChestAnimationEventsReceiver());

        // Heights are in world units. The body stretches to 1.1 just before it lands, flattens to
        // 0.8 just after, and has settled by 0.62, so the rattle starts from rest at 0.65. The lid
        // turns about its own position, right of the middle, so -70 degrees swings it open to the
        // right.
        var arrival = new Clip(1.4f)
            .MoveY(body, (0, 4.6f), (Landing, 0, Ease.InQuad), (0.48f, 0.22f, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
            .ScaleY(body, (0.33f, 1.1f), (0.39f, 0.8f), (0.5f, 1.05f), (0.62f, 1), (1, 0.88f), (1.12f, 1.08f), (1.3f, 1))
            .Rotate(body, (0.65f, 0), (0.73f, 5), (0.81f, -5), (0.89f, 4), (0.97f, 0))
            .Rotate(lid, (Opening, 0), (1.35f, -70, Ease.OutBack))
            .Show(glow, from: Opening)
            .Scale(glow, (Opening, 0.5f), (1.4f, 2.2f, Ease.OutQuad))
            .Event(Landing, dust.Play).Event(Landing, thud.InvokeAudio)
            .Event(Opening, coins.Play).Event(Opening, fanfare.InvokeAudio)
            .Event(Opening, receiver.OnChestAppeared);
        var controller = new AnimatorController();
        // With a single state and no transitions, nothing here cuts the arrival short.
        controller.State("arrival", arrival);
        node.Add(new Animator(controller));
        return node.Add(new BossChest { AnimationEventsReceiver = receiver, DelayAfterChestAppearedSeconds = 0.8f });
    }

    private static ParticleEmitter Dust() => new(Sprite.Load("effects/puff"))
    {
        Burst = 10,
        Area = new Vector2(120, 6),
        Direction = (0, 180),
        Speed = (40, 130),
        Drag = 3,
        Size = (0.4f, 0.8f),
        Lifetime = 0.5f,
    };

    /// <summary>
    /// Directions stay within 28 of 90, where Dust takes the whole 0 to 180. At speed 480 against
    /// gravity 950 a coin rises for about half a second, so it is already falling when its 0.8
    /// seconds are up.
    /// </summary>
    private static ParticleEmitter Coins() => new(Sprite.Load("effects/coin"), Sprite.Load("effects/sparkle"))
    {
        Burst = 18,
        Offset = new Vector2(0, 65),
        Area = new Vector2(60, 10),
        Direction = (62, 118),
        Speed = (260, 480),
        Gravity = 950,
        Spin = (-240, 240),
        Size = (0.6f, 0.9f),
        Lifetime = 0.8f,
    };

    /// <summary>
    /// The SpriteRenderer is always attached, which Build relies on when it tints the glow.
    /// </summary>
    private static Node Piece(string art, int order, Vector3 position) =>
        new Node(art) { LocalPosition = position }.With(new SpriteRenderer(Sprite.Load(art)) { SortingOrder = order });
}
