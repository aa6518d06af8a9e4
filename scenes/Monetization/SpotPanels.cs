/*
 * Registers a builder for each of the framework's popups about ads, purchases and energy. Those
 * with a layout of their own have a method here, the three plain notices share Message, and
 * rewards and the shop come from RewardPanels and ShopPieces. Each builder draws a dialog, adds
 * the popup component that fills in its labels, and ends with PopsUp.
 */
using Qel.Core;
using static Qel.Core.Panel.BackButtonHandle;

namespace Plenvara.Scenes;

/// <summary>The look of the framework's popups around ads and purchases.</summary>
public static class SpotPanels
{
    public static void Register()
    {
        // The installer is created only for its references; no bindings are installed here.
        var references = new CorePanelsInstaller();
        references.AdTimerPopup.Register(AdTimer);
        references.Revive.Register(Revive);
        references.EnergyRecharge.Register(EnergyRecharge);
        references.PurchaseResult.Register(RewardPanels.PurchaseResult);
        references.HuntRewardPopup.Register(RewardPanels.HuntReward);
        references.InAppShopPopup.Register(ShopPieces.EmptyShop);
        // The three notices differ in title, icon, tone and popup class. The class comes in as a
        // function, which also sets the back key, since Message knows only the base type.
        references.PurchaseFailed.Register(() => Message("purchase_failed_popup_title", "warning", Tone.Bad,
            (text, caption) => new PurchaseFailedPopup(text, caption) { HandleBackButtonClick = Hide }));
        references.PurchaseRestored.Register(() => Message("restore_completed_popup_title", "check", Tone.Good,
            (text, caption) => new RestoreCompletedPopup(text, caption) { HandleBackButtonClick = Hide }));
        references.PurchaseNothingToRestore.Register(() => Message("no_restore_popup_title", "info", Tone.Info,
            (text, caption) => new NothingToRestorePopup(text, caption) { HandleBackButtonClick = Hide }));
    }

    /// <summary>
    /// The back key is blocked and there is no close button, so the player has no way out of this
    /// dialog by hand. The format puts a coin before the amount: 20 reads as a coin and +20.
    /// </summary>
    private static AdTimerPopup AdTimer() => Theme.Dialog("ad_timer_popup_title", body: Theme.Column(14,
            Theme.Icon("ad", 110),
            Theme.Heading(out var timer, 26),
            Theme.Bar(Tone.Main, out var slider),
            Theme.Heading(out var reward, 30)))
        .Add(new AdTimerPopup(timer, slider, reward)
        {
            RewardLabelFormat = "<sprite=icons/coin> +{0}",
            HandleBackButtonClick = Block,
        })
        .PopsUp();

    private static RevivePopup Revive()
    {
        // A faded heart lies over the red one and is filled radially, so the popup can show the
        // time by changing its fill. The seconds are added after it and stay readable on top.
        var spent = new Image(Sprite.Load("icons/heart")) { FillMethod = FillMethod.Radial, Color = Palette.FadedInk };
        // The title is left at default because the popup writes it through the frame's label. The
        // close button starts invisible and cannot be pressed, yet it keeps its place in the
        // column, so nothing shifts when it appears.
        return Theme.Dialog(default, tone: Tone.Bad, body: Theme.Column(12,
                Theme.Icon("heart", 200).With(new RectNode().With(spent), Theme.Title(out var seconds, 72)),
                Theme.AdSpotButton("revive_popup_revive", Tone.Good, out var revive).Width(300),
                Theme.SpotButton("revive_popup_close", Tone.Info, out var close, ButtonSize.Small).Width(200)
                    .With(new CanvasGroup { Alpha = 0, Interactable = false })))
            .Expose(out DialogFrame frame)
            .Add(new RevivePopup
            {
                FillProgress = spent,
                ProgressText = seconds,
                TitleText = frame.Title,
                ReviveButton = revive,
                CloseButton = close,
                HandleBackButtonClick = Hide,
            })
            .PopsUp();
    }

    /// <summary>
    /// Two offers side by side: the left button is paid with an ad, the right one with a price. The
    /// header is written by the popup, hence the exposed frame.
    /// </summary>
    private static RechargeEnergyPopup EnergyRecharge() => Theme.Dialog(default,
            body: Theme.Row(16,
                EnergyOffer(out var leftAmount, Theme.AdSpotButton(Tone.Good, out var left)),
                EnergyOffer(out var rightAmount, Theme.PriceSpotButton(Tone.Main, out var right))),
            close: Theme.CloseButton(out var close))
        .Expose(out DialogFrame frame)
        .Add(new RechargeEnergyPopup
        {
            LeftButtonController = left,
            LeftAmountText = leftAmount,
            RightButtonController = right,
            RightAmountText = rightAmount,
            HeaderText = frame.Title,
            CloseButtons = [close],
            HandleBackButtonClick = Hide,
        })
        .PopsUp();

    /// <summary>
    /// Two cards of 208 and the gap of 16 make the dialog's row 432 wide.
    /// </summary>
    private static RectNode EnergyOffer(out Label amount, RectNode button) =>
        Theme.Card(Theme.Column(8, Theme.Medallion("energy", 96), Theme.Number(out amount, 32), button.Width(180)).Padded(14))
            .Width(208);

    private static MessagePopup Message(string title, string icon, Tone tone, Func<Label, Label, MessagePopup> create)
    {
        var popup = Theme.Dialog(title, tone: tone,
                body: Theme.Column(16, Theme.Icon(icon, 110), Theme.Paragraph(out var description)),
                buttons: [Theme.Button(Theme.Title(out var caption, 24), Tone.Good, out var ok, ButtonSize.Medium)])
            .Add(create(description, caption));
        // The button is made here, out of reach of the create function, so it is attached once the
        // popup exists.
        popup.CloseButtons = [ok];
        return popup.PopsUp();
    }
}
