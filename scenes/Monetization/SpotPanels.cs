using Qel.Core;
using static Qel.Core.Panel;

namespace Plenvara.Scenes;

/// <summary>The look of the popups that come before and after ads and purchases.</summary>
public static class SpotPanels
{
    public static void Register()
    {
        var references = new CorePanelsInstaller();
        references.AdTimerPopup.Register(AdTimer);
        references.PurchaseResult.Register(PurchaseResult);
        references.Revive.Register(Revive);
        references.PurchaseFailed.Register(() => Message("purchase_failed_popup_title", "warning", Tone.Bad,
            (text, caption) => new PurchaseFailedPopup(text, caption) { HandleBackButtonClick = BackButtonHandle.Hide }));
        references.PurchaseRestored.Register(() => Message("restore_completed_popup_title", "check", Tone.Good,
            (text, caption) => new RestoreCompletedPopup(text, caption) { HandleBackButtonClick = BackButtonHandle.Hide }));
        references.PurchaseNothingToRestore.Register(() => Message("no_restore_popup_title", "info", Tone.Info,
            (text, caption) => new NothingToRestorePopup(text, caption) { HandleBackButtonClick = BackButtonHandle.Hide }));
    }

    /// <summary>A reward's picture on a tile, with its amount across the lower edge.</summary>
    public static RectNode RewardTile(out RectNode picture, out Label amount, float side) =>
        Theme.Plate(Palette.Sand, side / 5).Sized(side).With(
            Theme.Stack().Sized(side * 0.68f).As(out picture),
            Theme.Title(out amount, side * 0.28f).OneLine().Height(side * 0.36f).Pin(Anchor.Bottom, y: -side * 0.1f));

    private static AdTimerPopup AdTimer() => Theme.Dialog("ad_timer_popup_title", body: Theme.Column(14,
            Theme.Icon("ad", 110),
            Theme.Heading(out var timer, 26),
            Theme.Bar(Tone.Main, out var slider),
            Theme.Title(out var reward, 30).Tinted(Palette.Gold)))
        .Add(new AdTimerPopup(timer, slider, reward)
        {
            RewardLabelFormat = "<sprite=icons/coin> +{0}", HandleBackButtonClick = BackButtonHandle.Block,
        })
        .PopsUp();

    private static PurchaseResultPopup PurchaseResult() => Theme.Stack(
            Theme.Scrim().Clickable(out var close),
            Theme.Stack(
                Theme.Sunburst(Palette.Gold.WithAlpha(0.12f)).At(270, 460),
                Theme.Ribbon(default, Tone.Main).Expose(out Label header).At(270, 290),
                Theme.Row(16).Place(20, 380, 500, 160).With(new CanvasGroup { BlocksRaycasts = false }).As(out var rewards),
                Theme.Title(out var hint, 24).Place(30, 660, 480, 40)).As(out var content))
        .Add(new PurchaseResultPopup(header, hint, rewards, Template.Of(nameof(Reward), Reward))
        {
            CloseButtons = [close], HandleBackButtonClick = BackButtonHandle.Hide,
        })
        .PopsUp(content);

    private static DefaultPurchaseReward Reward() =>
        RewardTile(out var picture, out var amount, side: 140).Add(new DefaultPurchaseReward(picture, amount));

    private static RevivePopup Revive()
    {
        var spent = new Image(Sprite.Load("icons/heart")) { FillMethod = FillMethod.Radial, Color = Palette.FadedInk };
        var heart = Theme.Icon("heart", 200).With(new RectNode().With(spent), Theme.Title(out var seconds, 72));
        return Theme.Dialog(default, tone: Tone.Bad, body: Theme.Column(12,
                heart,
                Theme.AdSpotButton("revive_popup_revive", Tone.Good, out var revive).Width(300),
                Theme.SpotButton("revive_popup_close", Tone.Info, out var close, ButtonSize.Small).Width(200)
                    .With(new CanvasGroup { Alpha = 0, Interactable = false })))
            .Expose(out DialogFrame frame)
            .Add(new RevivePopup
            {
                FillProgress = spent, ReviveButton = revive, CloseButton = close, TitleText = frame.Title, ProgressText = seconds,
                HandleBackButtonClick = BackButtonHandle.Hide,
            })
            .PopsUp();
    }

    private static MessagePopup Message(string title, string icon, Tone tone, Func<Label, Label, MessagePopup> create)
    {
        var popup = Theme.Dialog(title, tone: tone,
                body: Theme.Column(16, Theme.Icon(icon, 110), Theme.Paragraph(out var description)),
                buttons: [Theme.Button(Theme.Title(out var caption, 24), Tone.Good, out var ok, ButtonSize.Medium)])
            .Add(create(description, caption));
        popup.CloseButtons = [ok];
        return popup.PopsUp();
    }
}
