using Qel.Sdks;

namespace Plenvara.Scenes;

/// <summary>The look of the ad stand-in's advert and banner, each on a canvas of its own over the game.</summary>
public static class HouseAds
{
    private const string Pigeon = "ads/pigeon_post";
    private const int BannerOrder = 150;
    private const int AdvertOrder = 300;

    public static void Register()
    {
        Assets.Register(HouseAdvert.AssetKey, Template.Of(nameof(Advert), Advert));
        Assets.Register(BannerStandIn.AssetKey, Template.Of(nameof(Banner), Banner));
    }

    /// <summary>
    /// The whole poster is one button. Countdown, bar, close button and the strip below are its
    /// siblings, not its children, so a click on the close button does not count as one on the
    /// poster. The bar runs from 82 to 458, with equal room on both sides; the countdown fills 16
    /// to 66 of the left.
    /// </summary>
    private static HouseAdvert Advert() => new RectNode().With(new Canvas { SortingOrder = AdvertOrder }, new Raycaster()).With(
            Theme.Stack(
                Theme.Patch(Palette.Gold),
                Theme.Sunburst(Color.White.WithAlpha(0.22f), radius: 700).At(270, 400),
                Theme.Ribbon("house_ad_title", Tone.Info).At(270, 190),
                Theme.Picture(Pigeon).Sized(442, 390).At(270, 440),
                Theme.Card(Theme.Column(8, Theme.Heading("house_ad_slogan", 30), Theme.Note("house_ad_small_print")).Padded(18))
                    .Place(40, 660, 460, 140)).With(new Button()).Expose(out Button poster),
            Theme.Pill(Theme.Title(out var countdown, 26)).Sized(50).Pin(Anchor.TopLeft, 16, 16),
            Theme.Bar(Tone.Good, out var progress).Place(82, 29, 376, 24),
            Theme.CloseButton(out var close).Pin(Anchor.TopRight, 16, 16).Named("Close advert"),
            Theme.Heading("house_ad_reward", 19).Place(30, 72, 480, 28).As(out var rewardHint),
            Theme.Patch(Palette.Ink).Height(76).Pin(Anchor.Bottom)
                .With(Theme.Paragraph("house_ad_stand_in", 17).Tinted(Palette.Cream).Inset(24, 8)))
        .Add(new HouseAdvert(countdown, progress, close, poster, rewardHint));

    /// <summary>
    /// The canvas is added last because Add returns the component, and the template has to yield a
    /// Canvas.
    /// </summary>
    private static Canvas Banner() => new RectNode().With(new Raycaster()).With(
            Theme.Plate(Palette.Gold, 0).Height(70).Pin(Anchor.Bottom).With(new Button()).With(Theme.Row(12,
                Theme.Picture(Pigeon).Sized(70, 62),
                Theme.Column(0, Theme.Title("house_ad_title", 24), Theme.Heading("house_ad_slogan", 16)).Grow(),
                Theme.Tag("house_ad_tag", Tone.Special)).Padded((14, 0))))
        .Add(new Canvas { SortingOrder = BannerOrder });
}
