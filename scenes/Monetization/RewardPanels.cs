/*
 * Builds the popups that present rewards, all through Presentation, which supplies the scrim,
 * rays, title and hint. Each caller brings only the layout for its tiles and a function that makes
 * its popup from the two labels and that layout. Tile draws one reward, with measures that grow
 * with its side.
 */
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>The look of the popups that present rewards: tiles in golden rays, which a click anywhere closes.</summary>
public static class RewardPanels
{
    /// <summary>
    /// The row is 500 wide, which holds three tiles of 140 with their gaps (452) but not four
    /// (608).
    /// </summary>
    public static PurchaseResultPopup PurchaseResult() => Presentation(Theme.Row(16).Width(500), (title, hint, tiles) =>
        new PurchaseResultPopup(title, hint, tiles, Template.Of(nameof(Reward), Reward))
        {
            HandleBackButtonClick = Panel.BackButtonHandle.Hide,
        });

    /// <summary>
    /// HuntRewardPopup takes the hint before the title, the other way round from
    /// PurchaseResultPopup. Both are labels, so the compiler would not notice a swap.
    /// </summary>
    public static HuntRewardPopup HuntReward() => Presentation(
        new RectNode().With(new GridLayout { Columns = 3, Spacing = 16, CellSize = new Vector2(120) }),
        (title, hint, tiles) => new HuntRewardPopup(hint, title, tiles) { HandleBackButtonClick = Panel.BackButtonHandle.Hide });

    /// <summary>Room for a reward's picture, with its amount across the lower edge.</summary>
    public static RectNode Tile(out RectNode picture, out Label amount, float side) =>
        Theme.Plate(Palette.Sand, side / 5).Sized(side).With(
            Theme.Stack().Sized(side * 0.68f).As(out picture),
            Theme.Title(out amount, side * 0.28f).OneLine().Height(side * 0.36f).Pin(Anchor.Bottom, y: -side * 0.1f));

    private static DefaultPurchaseReward Reward() =>
        Tile(out var picture, out var amount, side: 140).Add(new DefaultPurchaseReward(picture, amount));

    private static T Presentation<T>(RectNode tiles, Func<Label, Label, Node, T> create) where T : Popup
    {
        var content = Theme.Stack(
            Theme.Sunburst(Palette.Gold.WithAlpha(0.12f)).At(270, 480),
            Theme.Ribbon(default, Tone.Main).Expose(out Label title).At(270, 270),
            tiles.At(270, 480),
            Theme.Title(out var hint, 24).Place(30, 700, 480, 40));
        // Clickable covers the whole stack, so a click beside the tiles closes the popup too. Only
        // the content pops up; the scrim stays out of that movement.
        var popup = Theme.Stack(Theme.Scrim(), content).Clickable(out var close).Add(create(title, hint, tiles));
        popup.CloseButtons = [close];
        return popup.PopsUp(content);
    }
}
