/*
 * Shows a trade of a stat for a currency and turns two spot buttons into one answer. Setup checks
 * the offer, wires both buttons through SetupButton and writes the texts; a successful spot then
 * leads to Decide, which hides the popup. Construct must come first, because SetupButton asks the
 * mediator about the spots.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration.Vibration;

namespace Ostrel.Runtime.UI;

/// <summary>The devil's contract. It answers Ok when it is signed, and the first answer stands.</summary>
public sealed class DiabloPopup : Popup
{
    private MonetizationMediatorService _mediator = null!;
    private bool _isDecided;

    public required SpotButtonController SignButtonSpot { get; init; }
    public required SpotButtonController RefuseButtonSpot { get; init; }
    public required AudioInvoker ClickSfx { get; init; }
    public required VibrationInvoker VibrationInvoker { get; init; }
    public required Label AcceptOfferText { get; init; }
    public required Label LoseOfferText { get; init; }
    public required string LoseOfferTextKey { get; init; }

    public void Construct(MonetizationMediatorService mediator) => _mediator = mediator;

    public void Setup(BaseEventChooseData sacrificeData, BaseEventChooseData acceptData)
    {
        // Checked before any state changes, so a wrong pair leaves the popup as it was.
        if (sacrificeData is not StatChooseEventData price || acceptData is not CurrencyChooseEventData reward)
            throw new ArgumentException("The devil's price must be a stat, and his reward a currency");

        _isDecided = false;
        SetupButton(SignButtonSpot, nameof(PLVSpotsEnum.DiabloAccept), Result.Ok);
        SetupButton(RefuseButtonSpot, nameof(PLVSpotsEnum.DiabloRefuse), Result.Close);
        // The sign is dropped, as the text speaks of a loss: -0.2 is shown as 20%.
        LoseOfferText.Text = Localizer.Translate(LoseOfferTextKey, Math.Abs(price.Value).PrintedAsPercent());
        AcceptOfferText.Text = $"x{reward.Value.Printed()}";
    }

    private void SetupButton(SpotButtonController button, string spotName, Result answer)
    {
        button.Initialize(spotName);
        // A spot unknown to the mediator leaves its button initialized but without feedback or an
        // answer.
        if (_mediator.GetSpotInfo(spotName) is null) return;

        button.SubscribeFeedback(ClickSfx, VibrationInvoker).AddTo(Disposers);
        button.SubscribeSuccess(() => Decide(answer)).AddTo(Disposers);
    }

    private void Decide(Result answer)
    {
        if (_isDecided) return;

        // Set before hiding, so a success from the other spot during the hiding is ignored.
        _isDecided = true;
        HideWithResult(answer);
    }
}
