/*
 * Builds a bar of five round stops along one gold fill, with a tag above it for the last day.
 * Build makes the slider first, because each Slot listens to it to mark itself as passed, and then
 * hands nodes, labels and icon looks to one BattleSessionProgressBar. The stops and the tag draw
 * their discs through Disc, so a change there shows in both.
 */
using Ostrel.Runtime.UI;
using R3;
using static Ostrel.Runtime.UI.BattleSessionProgressBar;

namespace Plenvara.Scenes;

/// <summary>The bar of days across the sky, and the tag above it that names the last one.</summary>
internal static class DayBar
{
    private const int Slots = 5;
    private const float Left = 46;
    private const float Length = 448;

    public static RectNode Build(out BattleSessionProgressBar bar)
    {
        var root = Theme.Stack(Theme.Pill(Theme.BarFill(Palette.Gold, out var slider)).Place(Left, 84, Length, 14));
        // Positions come out as 0, 0.25, 0.5, 0.75 and 1; without the cast, whole-number division
        // would give 0 for the first four. ToList runs Slot once per stop: left lazy, each pass
        // over the sequence would add the discs to root again.
        var slots = Enumerable.Range(0, Slots).Select(slot => Slot(root, slider, (float)slot / (Slots - 1))).ToList();

        var goal = Theme.Pill(Theme.Row(8,
            Theme.Title(out var title, 16).OneLine(), Theme.Title(out var lastDay, 18).Tinted(Palette.Gold))
            .Inset(left: 30, right: 12)).Sized(210, 32).At(322, 38);
        goal.With(Disc(out var icon, out var outer, out var inner).Pin(Anchor.Left, -10));

        return Theme.Stack(root.With(goal)).With(bar = new BattleSessionProgressBar
        {
            VisibilityRoot = root,
            EventIndicators = slots,
            LastEventIndicator = new Indicator(outer.Node, icon, outer, inner, lastDay, 1),
            LastEventObjects = [goal],
            ProgressBar = slider,
            NonBattleEventViewSettings = Look("gift", Tone.Good),
            BattleEventIconViewSettings = Look("swords", Tone.Main),
            BossEventIconViewSettings = Look("skull", Tone.Bad),
            CurrentIndicatorScale = 1.25f,
            DayTitleText = title,
            DayTextId = "hud_last_day",
        });
    }

    private static Indicator Slot(RectNode root, Slider slider, float position)
    {
        var passed = Theme.Patch(Palette.Grey, Box.Round).Inset(1.5f).Inactive();
        // A stop counts as passed once the fill is more than 0.001 beyond it: at 0.5 the first two
        // are marked, the middle one not yet.
        slider.Changed.Subscribe(fill => passed.IsActive = fill > position + 0.001f);

        var slot = root.AddChild(Disc(out var icon, out var outer, out var inner).At(Left + Length * position, 91))
            .With(passed, Theme.Title(out var day, 15).OneLine().Sized(40, 20).Pin(Anchor.Bottom, y: -23));
        // The passed patch was added after the icon and would otherwise cover it.
        icon.Node.MoveToFront();
        return new Indicator(slot, icon, outer, inner, day, position);
    }

    private static RectNode Disc(out Image icon, out Box outer, out Box inner) =>
        Theme.Plate(Palette.Grey, Box.Round).Expose(out outer).Sized(36)
            .With(Theme.Patch(Palette.Grey, Box.Round).Expose(out inner).Inset(3, 1.5f, 3, 4.5f), Theme.Icon(out icon, 27));

    private static IndicatorViewSettings Look(string icon, Tone tone) => new(Sprite.Load($"icons/{icon}"), tone.Shade, tone.Face);
}
