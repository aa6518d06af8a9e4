/*
 * Sets up two spot buttons with their reward amounts and closes with Recharged once either spot
 * call succeeds. Construct must run before Initialize, which looks up each spot's row through the
 * mediator. Both sides go through Offer, so they differ only in their spot, controls and text key.
 */
namespace Qel.Core;

/// <summary>Offers two ways to more energy. It pays nothing itself: each button's spot does.</summary>
public sealed class RechargeEnergyPopup : Popup<RechargeEnergyPopup.Result>
{
    private MonetizationMediatorService _monetizationMediator = null!;

    public enum Result { None, Recharged }

    public required SpotButtonController LeftButtonController { get; init; }
    public required SpotButtonController RightButtonController { get; init; }
    public required Label HeaderText { get; init; }
    public required Label LeftAmountText { get; init; }
    public required Label RightAmountText { get; init; }

    public string HeaderKey { get; init; } = "recharge_energy_popup_header";
    public string LeftAmountKey { get; init; } = "recharge_energy_popup_amount";
    public string RightAmountKey { get; init; } = "recharge_energy_popup_amount";
    public CoreSpots LeftSpot { get; init; } = CoreSpots.RechargeEnergyPopupLeft;
    public CoreSpots RightSpot { get; init; } = CoreSpots.RechargeEnergyPopupRight;

    public void Construct(MonetizationMediatorService monetizationMediator) => _monetizationMediator = monetizationMediator;

    protected override void Initialize()
    {
        base.Initialize();
        HeaderText.Text = Localizer.Translate(HeaderKey);
        Offer(LeftSpot, LeftButtonController, LeftAmountText, LeftAmountKey);
        Offer(RightSpot, RightButtonController, RightAmountText, RightAmountKey);
    }

    private void Offer(CoreSpots spot, SpotButtonController button, Label amount, string amountKey)
    {
        button.Initialize(spot);
        // A spot without a row gets an empty amount, though its button is still set up. A row with
        // RewardAmount 5 puts 5 into the translated text.
        amount.Text = _monetizationMediator.GetSpotInfo(spot) is { } row ? Localizer.Translate(amountKey, row.RewardAmount) : "";
        // A failed call is filtered out and leaves the popup open for another try. The
        // subscription is handed to Disposers.
        Disposers.Add(button.OnSpotCalledComplete.Where(call => call.IsSuccess).Subscribe(_ => HideWithResult(Result.Recharged)));
    }
}
