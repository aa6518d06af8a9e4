/*
 * Builds the scratch card popup and the templates of its parts. RegisterParts must run before
 * Build, which loads both templates by key. Build lays out three prize rows, the grid for the
 * cells and a hidden payout panel; the pieces that the popup has to steer come back through out
 * variables and are handed to its component. The course of the game is left to that component,
 * while this class supplies layout, animations and sounds.
 */
using Ostrel.Runtime.Audio;
using Ostrel.Runtime.UI;
using static Qel.Core.Panel;

namespace Plenvara.Scenes;

/// <summary>The kiosk's scratch card: a table of prizes over a field of foil, and the view that pays out.</summary>
internal static class ScratchCard
{
    private const int Matches = 3;
    private const float CellSide = 94;

    // Pools are kept by template, so every card must name the same two.
    private static readonly AssetReference CellTemplate = new("cards/scratch-cell");
    private static readonly AssetReference PrizeTemplate = new("cards/scratch-prize");

    public static void RegisterParts()
    {
        // Its foil is drawn as the coin rubs it away and as its last crumbs fade.
        CellTemplate.Register(Cell, Rubbed(0.3f), Rubbed(0.95f));
        PrizeTemplate.Register(Prize);
    }

    public static ScratcherPopup Build()
    {
        // Spacing and foil fit together: each foil overhangs its cell of 94 by 5 on every side, so
        // neighbours 10 apart just meet.
        var grid = new GridLayout { Spacing = 10, CellSize = new Vector2(CellSide) };
        return Theme.Dialog("scratcher_popup_title", tone: Tone.Good, body: Theme.Column(12,
                Theme.Heading("scratcher_popup_rewards", 20),
                Theme.Column(4, PrizeRow(out var small), PrizeRow(out var medium), PrizeRow(out var big)),
                Theme.Plate(Palette.Purple, 24).Fit().With(new RectNode("Cells").With(grid).Padded(13)),
                Theme.Note("scratcher_popup_tap", 19).Pulsing()))
            .With(Payout(out var payout))
            .Add(new ScratcherPopup
            {
                Grid = grid,
                ScratcherSlotTemplate = Assets.Load<ITemplate<ScratcherSlot>>(CellTemplate),
                ScratcherRewardView = payout,
                ShowRewardDelaySeconds = 1.8f,
                TypeWinViews = [small, medium, big],
                HandleBackButtonClick = BackButtonHandle.Block,
            })
            .PopsUp();
    }

    private static RectNode PrizeRow(out ScratcherTypeWinView view)
    {
        var icons = new Image[Matches];
        var line = Theme.Row(4).Padded((14, 0));
        for (var i = 0; i < Matches; i++) line.With(Theme.Icon(out icons[i], 38));
        line.With(Theme.Heading(out var name, 20).OneLine().Aligned(Anchor.Right).Grow());

        // The gold plate lies under the line, so that it can serve as the selected background
        // without hiding the icons and the name.
        var row = Theme.Patch(Palette.Sand, 14).Height(46).With(Theme.Plate(Palette.Gold, 14).As(out var won), line);
        view = row.Add(new ScratcherTypeWinView
        {
            DefaultTextColor = Palette.FadedInk,
            SelectedTextColor = Palette.Ink,
            SelectedBackground = won,
            Icons = icons,
            Text = name,
            SoundToPlay = GameplaySounds.ScratchWin,
        });
        return row;
    }

    private static ScratcherSlot Cell()
    {
        var cover = new ScratchCover();
        var glow = Theme.Plate(Palette.Gold, 18).Inactive().With(Theme.Picture("effects/rays").Sized(CellSide).Spinning(5));
        // The order is the depth: the rays lie under the prize, and the foil covers both until it
        // is rubbed away.
        var cell = Theme.Plate(Palette.Paper, 18).Clickable(out var scratch).With(
            glow,
            Theme.Icon(out var prize, CellSide * 0.74f),
            new RectNode("Foil").Inset(-5).With(cover));
        // The clip is attached to the glow, though it is the prize that it scales: up to 1.12 at
        // half time and back to 1 at 0.6, where the loop starts over.
        glow.Looping(new Clip(0.6f, loops: true).Scale(prize.Node, (0.3f, 1.12f), (0.6f, 1)));
        return cell.Add(new ScratcherSlot
        {
            PrizeIcon = prize,
            ScratchButton = scratch,
            RewardEffect = glow,
            Cover = cover,
            AnimationDurationSeconds = 0.8f,
            AnimationCurve = new Curve((0, 0), (1, 1)),
        });
    }

    private static RectNode Payout(out ScratcherRewardView view)
    {
        const float ShowSeconds = 0.4f;
        var content = Theme.Stack(
            Theme.Ribbon("scratcher_popup_won", Tone.Main).At(270, 270).With(Theme.Confetti()),
            Theme.Row(0).Place(120, 350, 300, 230).As(out var prizes),
            Theme.Button("scratcher_popup_collect", Tone.Good, out var collect).Width(260).At(270, 670));
        var payout = Theme.Stack(Theme.Scrim(), Theme.Sunburst(Palette.Gold.WithAlpha(0.12f), radius: 640).At(270, 440), content);
        var chink = payout.Add(Theme.Sound(GameplaySounds.GetMoney));
        // The view must exist before the clip below, whose last event binds its OnShow. A lambda
        // would not do there, as it cannot capture an out parameter.
        view = payout.Add(new ScratcherRewardView(collect, Assets.Load<ITemplate<ItemSlot>>(PrizeTemplate), prizes));
        // The whole panel fades in by 0.16, but only the content grows, from 0.6 to full size; the
        // scrim and the sunburst keep theirs. The money sounds at once, and OnShow comes at 0.4,
        // when the growth has ended.
        return payout.Inactive().PlayingOnce(new Clip(ShowSeconds)
            .Fade(payout.Add(new CanvasGroup()), (0, 0), (0.16f, 1))
            .Scale(content, (0, 0.6f), (ShowSeconds, 1, Ease.OutBack))
            .Event(0, chink.InvokeAudio)
            .Event(ShowSeconds, view.OnShow));
    }

    private static ItemSlot Prize() =>
        Theme.Column(4, Theme.Icon(out var icon, 150), Theme.Title(out var amount, 56).OneLine()).Add(new ItemSlot(icon, amount));

    /// <summary>
    /// Makes a pose for a cell by setting its cover's state. At 0.3, the coin has made 0.3 / 0.88 ×
    /// 7, about 2.4 strokes, and the foil is still opaque; at 0.95, all 7 are done and the foil is
    /// down to 0.05 / 0.12, about 42%. A state of 0 or 1 would not reach the erasing at all.
    /// </summary>
    private static Action<RectNode> Rubbed(float state) => cell =>
    {
        foreach (var cover in cell.FindAll<ScratchCover>()) cover.State = state;
    };
}
