/*
 * Builds the calendar as a pile of equal pages in one body: the fight page and four luck pages,
 * all inactive, under the front page that says "next day". CalendarMotion makes the clips that
 * flip the front page and its back, and they report through an events receiver shared with the
 * NextDayButtonVisual. That visual also gets the pages and their particle bursts, keyed by kind of
 * luck.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Audio;
using Ostrel.Runtime.UI;
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>The desk calendar under the feed. Its top page says "next day", and flips over the rings to show the day's.</summary>
internal static class Calendar
{
    private const float Width = 248;
    private const float Height = 108;
    internal const float Radius = 18;
    private const int Rings = 4;

    public static NextDayButtonVisual Build()
    {
        var fight = FightPage();
        var click = Burst(Scatter("sparkle", 8, Palette.Gold));
        // A normal day has no burst; the others pair their page with particles and a sound. The
        // puffs override gravity and add drag, so they do not fall as the confetti and coins do.
        LuckEventButtonViewData[] lucks =
        [
            new(EventLuckType.Normal, DayPage(Tone.Info, "clock", "calendar_normal")),
            new(EventLuckType.Minor, DayPage(Tone.Good, "clover", "calendar_minor"),
                Burst(Scatter("confetti", 22, Palette.Green, Palette.Gold), GameplaySounds.MinorLuck)),
            new(EventLuckType.Major, DayPage(Tone.Main, "gift", "calendar_major"),
                Burst(Scatter("coin", 30, Color.White), GameplaySounds.MajorLuck)),
            new(EventLuckType.Bad, DayPage(Tone.Special, "warning", "calendar_bad"),
                Burst(Scatter("puff", 12, Palette.Grey, Palette.FadedInk) with { Gravity = 0, Drag = 4 },
                    GameplaySounds.BadLuck)),
        ];

        // The shade covers the whole page and starts clear; the motion darkens it as the page
        // swings up.
        var front = Page(Tone.Bad, Theme.Heading("calendar_next_day", 34).OneLine()).Pin(Anchor.Top).With(
            Theme.Picture("hud/dog_ear").Pin(Anchor.BottomRight, -2, -2),
            Theme.Patch(Palette.Ink, Radius).With(new CanvasGroup { Alpha = 0 }).Expose(out CanvasGroup shade));
        // Raised by a full page height, the back stands just above the body, where the flipped
        // page comes over the rings. It stays inactive until the motion shows it.
        var back = Theme.Plate(Palette.Sand, Radius).Sized(Width, Height).Pin(Anchor.Bottom, y: Height).Inactive();
        // The first plate sits 10 lower than the pages, so its edge shows below them like the rest
        // of the block. The front comes after the day pages in order to cover them.
        var body = new RectNode(nameof(Calendar)).Sized(Width, Height).Pin(Anchor.Center, y: -4)
            .With(Theme.Plate(Color.Rgb(0xD9CDB8), Radius).Inset(top: 10, bottom: -10), fight)
            .With([.. lucks.Select(luck => luck.Mesh), front, back]);
        // The rings come last, to lie over the pages. Their places, 45.5, 97.8, 150.1 and 202.4,
        // leave about the same margin at both sides of the 248 width.
        for (var i = 0; i < Rings; i++) body.With(Theme.Plate(Palette.Grey, Box.Round).Sized(11, 28).At(45.5f + 52.3f * i, 2));

        var events = new NextDayButtonAnimationEventsReceiver();
        var animator = new Animator(new CalendarMotion(body, front, back, shade, events).Controller());
        // Particles are siblings of the body, so its tilting and scaling leave them alone. OfType
        // drops the null of the normal day, which has no particles.
        return Theme.Stack([body, click.Node, .. lucks.Select(luck => luck.ParticleSystem?.Node).OfType<Node>()])
            .With(events, animator)
            .Add(new NextDayButtonVisual(animator, events)
            {
                NextDayButtonObject = body,
                EventButtonViewData = lucks,
                BattleEventInProgressMesh = fight,
                ClickParticleSystem = click,
                DelayInUpScaleSeconds = 0.35f,
            });
    }

    private static RectNode DayPage(Tone tone, string icon, string key) =>
        Page(tone, Theme.Row(8, Theme.Icon(icon, 48), Theme.Heading(key, 27).OneLine())).Inactive();

    /// <summary>It rattles and explains itself, or a new player would take it for a button that must be pressed.</summary>
    private static RectNode FightPage()
    {
        var swords = Theme.Icon("swords", 48);
        // The swords rattle for 0.4 seconds and rest for the other 0.5 of the loop.
        swords.Looping(new Clip(0.9f, loops: true).Rotate(swords, (0.1f, 12), (0.25f, -10), (0.4f, 0), (0.9f, 0)));
        var words = Theme.Column(-3,
            Theme.Heading("calendar_fight", 27).OneLine(), Theme.Note("calendar_fight_note", 15).OneLine());
        return Page(Tone.Bad, Theme.Row(10, swords, words)).Inactive();
    }

    /// <summary>
    /// The band's square bottom meets the paper in a straight line, and the content starts at 36 to
    /// clear its height of 34.
    /// </summary>
    private static RectNode Page(Tone tone, RectNode content)
    {
        var header = Theme.Plate(tone.Face, Radius).Expose(out Box band).Height(34).Pin(Anchor.Top);
        band.IsBottomSquare = true;
        return Theme.Plate(Palette.Paper, Radius).Sized(Width, Height).With(header, content.Inset(14, 36, 14, 4));
    }

    private static ParticleEmitter Scatter(string effect, int count, params Color[] colors) =>
        new(Sprite.Load($"effects/{effect}"))
        {
            Burst = count,
            Colors = colors,
            Area = new Vector2(Width, 60),
            Direction = (20, 160),
            Speed = (200, 520),
            Gravity = 900,
            Lifetime = (0.6f, 1),
            Size = (0.6f, 1.1f),
            Angle = (0, 360),
            Spin = (-240, 240),
        };

    /// <summary>
    /// The sound, if there is one, goes on the same node as the particles. The click burst is made
    /// without one.
    /// </summary>
    private static ParticleSystem Burst(ParticleEmitter emitter, GameplaySounds? sound = null)
    {
        var node = new RectNode(nameof(Burst));
        if (sound is { } key) node.Add(new AudioInvoker { Key = SoundKey.Of(key) });
        return node.Add(new ParticleSystem(emitter));
    }
}
