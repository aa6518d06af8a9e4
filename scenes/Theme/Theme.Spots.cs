using Qel.Core;

namespace Plenvara.Scenes;

// Buttons that call a monetization spot. The controller sits on the button's own node.
public static partial class Theme
{
    /// <summary>An ordinary button in front of a spot. It needs no loaded ad, so it works offline.</summary>
    public static RectNode SpotButton(
        Words words, Tone tone, out SpotButtonController spot, ButtonSize? size = null, string? icon = null) =>
        Button(words, tone, out var button, size, icon)
            .With(spot = new SpotButtonController(button) { IsNeedTrackAdsStatus = false });

    /// <summary>A button with the ad icon, grey while no ad is loaded and once its spot is used up.</summary>
    public static RectNode AdSpotButton(Words words, Tone tone, out SpotButtonController spot, ButtonSize? size = null) =>
        Button(words, tone, out var button, size, icon: "ad").With(spot = new SpotButtonController(button));

    /// <summary>The same with the spot's own words: how many ads it asks for, or the time until it opens again.</summary>
    public static RectNode AdSpotButton(Tone tone, out SpotButtonController spot, ButtonSize? size = null)
    {
        size ??= ButtonSize.Medium;
        var ad = Icon("ad", size.IconSize);
        var clock = Icon("clock", size.IconSize).Inactive();
        var content = Row(6, ad, clock, Title(out var text, size.FontSize).OneLine()).Padded((12, 2));
        var piece = Button(content, tone, out var button, size).Named(nameof(AdSpotButton));
        return piece.With(spot = new SpotButtonController(button)
        {
            Text = text,
            NeedShowTimerOnCd = true,
            ElementsToHideOnCd = [ad],
            ElementsToShowOnCd = [clock],
        });
    }

    /// <summary>A button with its spot's price and the picture of that currency.</summary>
    public static RectNode PriceSpotButton(Tone tone, out SpotButtonController spot, ButtonSize? size = null)
    {
        size ??= ButtonSize.Medium;
        var content = Row(6, CurrencyIcon(out var icon, size.IconSize), Title(out var price, size.FontSize).OneLine());
        return Button(content.Padded((12, 2)), tone, out var button, size).Named(nameof(PriceSpotButton))
            .With(spot = new SpotButtonController(button) { Text = price, CurrencyIcon = icon });
    }

    public static RectNode CurrencyIcon(out CurrencyIconElement element, float size) =>
        Icon(out var image, size).With(element = new CurrencyIconElement(image, CurrencyArt.Sprites()));
}
