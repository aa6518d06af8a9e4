/*
 * Builds pieces for the shop kit: an empty shop's dialog, a section title with an optional
 * countdown, a lootbox card and the dots of a scrolling row. Each method draws its nodes and
 * returns the component that drives them. Without a timerKey, Title passes no Timer and its clock
 * row stays inactive.
 */
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>The look of the shop kit's building blocks. The game sells nothing, so its shop holds none of them.</summary>
public static class ShopPieces
{
    public static Popup EmptyShop() => Theme.Dialog("shop_title",
            body: Theme.Column(16, Theme.Icon("gift", 110), Theme.Paragraph("shop_empty")),
            close: Theme.CloseButton(out var close))
        .Add(new Popup { CloseButtons = [close], HandleBackButtonClick = Panel.BackButtonHandle.Hide })
        .PopsUp();

    /// <param name="timerKey">The caption of its countdown, if it has one.</param>
    public static InAppShopTitleComponent Title(string titleKey, string? timerKey = null) => Theme.Column(4,
            Theme.Heading(out var title, 28),
            Theme.Row(6, Theme.Icon("clock", 24), Theme.Note(out var caption).OneLine(), Theme.Number(out var left, 17))
                .Inactive().As(out var timer))
        .Add(new InAppShopTitleComponent(title, titleKey)
        {
            Timer = timerKey is null ? null : new(timer, caption, timerKey, left),
        });

    /// <summary>
    /// Chest and padlock are both built, at the same size, and handed over as the looks for a box
    /// that can be bought and one that cannot.
    /// </summary>
    public static BaseLootboxShopElement Lootbox() => Theme.Card(Theme.Column(8,
            Theme.Icon("chest", 110).As(out var chest),
            Theme.Icon("lock", 110).As(out var padlock),
            Theme.AdSpotButton(Tone.Good, out var button)).Padded(14))
        .Width(236)
        .Add(new BaseLootboxShopElement(button, new(IsAbleToBuy: true, chest), new(IsAbleToBuy: false, padlock)));

    /// <summary>
    /// The row starts empty and is given to the view as the parent for dots made from the template.
    /// Three dots take 16 + 40 + 16 and two gaps of 8, so 88 in all.
    /// </summary>
    public static BundleScrollDotsIndicationView Dots() => Theme.Row(8).As(out var row)
        .Add(new BundleScrollDotsIndicationView(Template.Of(nameof(Dot), Dot), row)
        {
            DefaultItemWidth = 16,
            DefaultItemColor = Palette.Grey,
            SelectedItemWidth = 40,
            SelectedItemColor = Palette.Gold,
        });

    /// <summary>
    /// A dot starts with the width and colour of an unselected one, matching the defaults set in
    /// Dots.
    /// </summary>
    private static BundleScrollDotIndicator Dot() =>
        Theme.Plate(Palette.Grey, Box.Round).Sized(16).Expose(out Box dot).Add(new BundleScrollDotIndicator(dot));
}
