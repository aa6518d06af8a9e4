/*
 * Builds the particle views that BattleAssets registers under the vfx keys. The public factories
 * combine a few emitter presets, such as Glow and Scatter, and adjust single values using with,
 * which changes a copy. Once joins the emitters to a sound, for an effect that ends by itself;
 * Lasting makes a silent loop for a state that holds. Ice and the shield are such states, and each
 * has separate effects for its start and its end.
 */
using Ostrel.Runtime.Audio;
using Ostrel.Runtime.Game.Battle;
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>
/// The effects of skills and rewards, drawn around a fighter's feet. The battle waits for most, so they are brief.
/// </summary>
internal static class SkillEffects
{
    private static readonly Vector2 Chest = new(0, 78);
    private static readonly Color Frost = Color.Rgb(0xBFEAFF);

    public static SkillVfxView Heal() =>
        Once(GameplaySounds.Heal, Glow(Palette.Green), Rising("effects/plus", 0.8f, Palette.Green));

    public static SkillVfxView MaxHealth() =>
        Once(GameplaySounds.Heal, Glow(Palette.Red), Rising("icons/heart", 0.42f, Color.White));

    public static SkillVfxView Power() =>
        Once(GameplaySounds.MinorLuck, Glow(Palette.Gold), Rising("icons/power", 0.48f, Color.White));

    /// <summary>
    /// The coins leave faster than Scatter's usual pieces and in a narrower fan, 55 to 125 instead
    /// of 0 to 180, so they spout upwards.
    /// </summary>
    public static SkillVfxView Money() =>
        Once(GameplaySounds.GetMoney, Scatter("effects/coin", Color.White) with { Direction = (55, 125), Speed = (240, 380) });

    public static SkillVfxView LifeSteal() => Once(
        GameplaySounds.LifeSteal,
        Glow(Palette.Green) with { Lifetime = 0.3f },
        Rising("effects/drop", 0.7f, Color.White) with { Burst = 5, Lifetime = 0.3f });

    /// <summary>
    /// The block overshoots to 1.1 and settles at 1, all within 0.25. Having drag and no gravity,
    /// the snowflakes drift out on all sides and do not fall.
    /// </summary>
    public static SkillVfxView Freeze() => Once(
        GameplaySounds.Ice,
        Figure("effects/ice_block", Vector2.Zero, seconds: 0.25f) with { SizeOverLife = [0.3f, 1.1f, 1] },
        Scatter("effects/snowflake", Frost) with { Gravity = 0, Direction = (0, 360), Drag = 4, Lifetime = 0.25f });

    /// <summary>
    /// The block is a single burst whose life does not run out, so whoever shows this effect has to
    /// end it. The snowflakes keep coming meanwhile.
    /// </summary>
    public static SkillVfxView Ice() => Lasting(
        Figure("effects/ice_block", Vector2.Zero, seconds: float.MaxValue),
        Twinkle("effects/snowflake", Color.White));

    public static SkillVfxView Thaw() => Once(GameplaySounds.ShieldBreak, Scatter("effects/shard", Frost, Color.White));

    public static SkillVfxView ShieldUp() => Once(
        GameplaySounds.ShieldUp,
        Figure("effects/shield_bubble", Chest, seconds: 0.3f) with { SizeOverLife = [0.2f, 0.9f, 1.1f, 1] });

    public static SkillVfxView Shield() => Lasting(
        Figure("effects/shield_bubble", Chest, seconds: float.MaxValue),
        Twinkle("effects/sparkle", Frost));

    /// <summary>
    /// The ring borrows Glow's place, growth and alpha of 0.4, but is larger and shorter than a
    /// glow.
    /// </summary>
    public static SkillVfxView ShieldBreak() => Once(
        GameplaySounds.ShieldBreak,
        Glow(Palette.Blue) with { Sprites = [Sprite.Load("effects/ring")], Lifetime = 0.3f, Size = 2.2f },
        Scatter("effects/shard", Palette.Blue, Frost));

    private static SkillVfxView Once(GameplaySounds sound, params ParticleEmitter[] emitters)
    {
        var node = new Node().With(new AudioInvoker { Key = SoundKey.Of(sound) });
        return node.Add(new SkillVfxView(node.Add(new ParticleSystem(emitters) { SortingOrder = FightOrder.Effects })));
    }

    /// <summary>
    /// No invoker is added here: the sounds belong to the effects that open and close the state.
    /// </summary>
    private static SkillVfxView Lasting(params ParticleEmitter[] emitters)
    {
        var node = new Node();
        var particles = node.Add(new ParticleSystem(emitters) { SortingOrder = FightOrder.Effects, Loops = true });
        return node.Add(new SkillVfxView(particles));
    }

    /// <summary>One picture that stands still and does not fade.</summary>
    private static ParticleEmitter Figure(string art, Vector2 at, float seconds) =>
        new(Sprite.Load(art)) { Burst = 1, Offset = at, Lifetime = seconds, ColorOverLife = [Color.White] };

    private static ParticleEmitter Glow(Color color) => new(Sprite.Load("effects/glow"))
    {
        Burst = 1,
        Offset = Chest,
        Lifetime = 0.45f,
        Size = 1.7f,
        SizeOverLife = [0.5f, 1, 1.1f],
        Colors = [color.WithAlpha(0.4f)],
    };

    /// <summary>
    /// Sizes run from 70% of the given one up to it, so 0.8 gives 0.56 to 0.8. A particle climbs
    /// between 90 × 0.4 = 36 and 170 × 0.6 = 102 before it goes.
    /// </summary>
    private static ParticleEmitter Rising(string art, float size, Color color) => new(Sprite.Load(art))
    {
        Burst = 7,
        Offset = new Vector2(0, 55),
        Area = new Vector2(110, 80),
        Direction = 90,
        Speed = (90, 170),
        Lifetime = (0.4f, 0.6f),
        Size = (size * 0.7f, size),
        SizeOverLife = [0.3f, 1, 1, 0.8f],
        Colors = [color],
    };

    /// <summary>
    /// The pieces burst into the upper half circle and then fall: gravity stops even the fastest,
    /// at 280, after about 0.31, within the shortest life of 0.4.
    /// </summary>
    private static ParticleEmitter Scatter(string art, params Color[] colors) => new(Sprite.Load(art))
    {
        Burst = 10,
        Offset = Chest,
        Area = new Vector2(70, 80),
        Direction = (0, 180),
        Speed = (120, 280),
        Gravity = 900,
        Spin = (-360, 360),
        Lifetime = (0.4f, 0.55f),
        Size = (0.55f, 0.9f),
        Colors = colors,
    };

    /// <summary>
    /// A steady rate takes the place of a burst: 4 a second, each living 0.7, leaves about three in
    /// sight at once. The size starts and ends at 0, so that none pops in or out.
    /// </summary>
    private static ParticleEmitter Twinkle(string art, Color color) => new(Sprite.Load(art))
    {
        Rate = 4,
        Offset = Chest,
        Area = new Vector2(110, 130),
        Lifetime = 0.7f,
        Size = (0.35f, 0.6f),
        SizeOverLife = [0, 1, 0],
        Colors = [color],
    };
}
