/*
 * Builds the panels that belong to no single module and registers their builders under the
 * framework's references; the settings popup comes from SettingsPanel. Every builder composes a
 * node tree, adds the panel component with the labels and buttons it needs, and, where the panel
 * is animated, finishes with a call into PanelMotion. Full-screen panels fade, dialogs pop, and
 * the save-failed card slides in from the top. StaticLogo and Version are not registered, as the
 * bootstrap scene takes them directly.
 */
using Qel.Core;
using static Qel.Core.Panel;

namespace Plenvara.Scenes;

/// <summary>The look of the panels that stand outside every module.</summary>
public static class SystemPanels
{
    /// <summary>
    /// Sets the spacing of the ring and also the largest dot, since each dot is a little bigger
    /// than the one before. More dots need a smaller growth step in Dots.
    /// </summary>
    private const int SpinnerDots = 8;

    /// <summary>Registers the templates under the references that the framework loads them by.</summary>
    public static void Register()
    {
        // Registration passes the builder methods themselves, not finished panels.
        var references = new CorePanelsInstaller();
        references.AppSplash.Register(Splash);
        references.ConsentBackground.Register(ConsentBackground);
        references.Loading.Register(Loading);
        references.NoInternet.Register(NoInternet);
        references.SettingsPopup.Register(SettingsPanel.Build);
        references.Spin.Register(Spinner);
        references.ExitPopup.Register(Exit);
        references.SaveFailed.Register(SaveFailed);
    }

    /// <summary>For the bootstrap scene: on screen from the first frame, until the splash covers it.</summary>
    public static Panel StaticLogo() => LogoScreen.Build().Add(new Panel { InstantShow = true });

    /// <summary>For the bootstrap scene: small print in the bottom right corner.</summary>
    public static VersionPanel Version() =>
        Theme.Title(Words.Plain($"v{Application.Info.Version}"), 13).OneLine().Sized(80, 20).Pin(Anchor.BottomRight, 4, 0)
            .Named(nameof(Version)).Clickable(out var openDebug).With(new CanvasGroup { Alpha = 0.6f })
            .Add(new VersionPanel(openDebug));

    /// <summary>
    /// The bar's maximum is 100, so its slider counts in percent and not from 0 to 1. The slider
    /// goes in through the constructor, the labels through properties.
    /// </summary>
    private static AppSplash Splash() => LogoScreen.Build().With(
            Theme.Title(out var step, 22).Place(30, 724, 480, 40),
            Theme.Bar(Tone.Main, out var slider, out var percent, maxValue: 100).Place(70, 772, 400, 30),
            Theme.Paragraph(out var userId, 15).OneLine().Place(30, 886, 480, 22),
            Theme.Paragraph(out var version, 15).OneLine().Place(30, 908, 480, 22))
        .Add(new AppSplash(slider)
        {
            CurrentLoadingModule = step,
            LoadingProgress = percent,
            UserId = userId,
            AppVersion = version,
        })
        .Fades();

    /// <summary>
    /// A panel of its own, separate from the consent and update dialogs, which clear their scrims
    /// to let a background show through.
    /// </summary>
    private static Panel ConsentBackground() => SunnySky().Add(new Panel()).Fades();

    private static LoadingPanel Loading() => SunnySky().With(
            Theme.Picture("popups/signpost").At(270, 370),
            Theme.Title("loading_title", 40).Place(30, 530, 480, 60),
            Dots(side: 72).At(270, 680))
        .Add(new LoadingPanel { IsBannerRequired = false })
        .Fades();

    /// <summary>
    /// Has no PanelMotion call, so no animator is added to it. The back button is blocked, so it
    /// cannot dismiss the spinner.
    /// </summary>
    private static Panel Spinner() => Theme.Scrim().Tinted(Palette.Ink.WithAlpha(0.6f)).With(Dots(side: 104))
        .Add(new Panel { HandleBackButtonClick = BackButtonHandle.Block });

    private static ExitPopup Exit() => Theme.Dialog("exit_popup_title",
            body: Theme.Column(12, Theme.Picture("popups/door").Sized(200), Theme.Paragraph("exit_popup_description")),
            buttons: [Theme.Button("exit_popup_stay", Tone.Good, out var stay),
                      Theme.Button("exit_popup_leave", Tone.Bad, out var leave)])
        .Add(new ExitPopup(stay, leave) { HandleBackButtonClick = BackButtonHandle.Hide })
        .PopsUp();

    /// <summary>A card under the top bar, which pointers pass through to the game.</summary>
    private static SaveFailedPanel SaveFailed()
    {
        // Title and description are empty labels handed to SaveFailedPanel; the card fits its
        // height to its content, so a longer description makes it taller.
        var body = Theme.Column(0, Theme.Paragraph(out var description, 17).Aligned(Anchor.Left)).Padded((18, 11));
        var card = Theme.HeaderCard(Tone.Bad, Theme.Title(out var title, 19).OneLine().Aligned(Anchor.Left), body, out _);
        // The CanvasGroup has to be added before Moves, which reuses a group it finds and creates
        // one only when there is none. That keeps the fade and the pass-through for pointers on
        // the same group. Moves gets the card as content, so the card slides while the full node
        // only fades.
        return new RectNode(nameof(SaveFailed)).With(card.Width(480).FitHeight().Pin(Anchor.Top, y: 160))
            .With(new CanvasGroup { BlocksRaycasts = false })
            .Add(new SaveFailedPanel(title, description))
            .Moves(card, new AnimationConfig { VerticalAlign = AnimationConfig.MoveVerticalAlign.Top });
    }

    /// <summary>
    /// The retry button is built around an exposed label so that the popup holds its caption as
    /// well as the button.
    /// </summary>
    private static NoInternetPopup NoInternet() => Theme.Dialog("no_internet_popup_title",
            body: Theme.Column(16, Theme.Icon("no_signal", 140), Theme.Paragraph(out var description)),
            buttons: [Theme.Button(Theme.Title(out var caption, 24), Tone.Good, out var retry, ButtonSize.Medium)],
            close: Theme.CloseButton(out var close))
        .Add(new NoInternetPopup(description, caption, retry)
        {
            CloseButtons = [close],
            HandleBackButtonClick = BackButtonHandle.Hide,
        })
        .PopsUp();

    private static RectNode SunnySky() =>
        Theme.Sky().With(Theme.Sunburst(Color.White.WithAlpha(0.11f), radius: 700).At(270, 370));

    /// <summary>A turning ring of dots that grow towards its golden head.</summary>
    private static RectNode Dots(float side)
    {
        // Side is the node's size, and both the dots and the radius scale with it, so one routine
        // serves the 72 of the loading panel and the 104 of the spinner.
        var ring = new RectNode(nameof(Dots)).Sized(side);
        for (var i = 0; i < SpinnerDots; i++)
        {
            // The last dot is also the largest, which makes it the head of the ring.
            var color = i == SpinnerDots - 1 ? Palette.Gold : Palette.Cream;
            // From 0.15 of the side for the first dot to 0.29 for the eighth: with a side of 104,
            // from 15.6 to about 30.2.
            var dot = Theme.Plate(color, Box.Round).Sized(side * (0.15f + 0.02f * i));
            // Sine goes to x and cosine to y, so dot 0 sits at (0, 1) times the radius and dot 2,
            // a quarter turn on, at (1, 0). For a side of 72 the radius is 30.24.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / SpinnerDots);
            ring.AddChild(dot).AnchoredPosition = new Vector2(sin, cos) * side * 0.42f;
        }

        return ring.Spinning(seconds: 1.1f);
    }
}
