namespace Ostrel.Runtime.UI;

/// <summary>Offers an interrupted life back: Ok resumes it, Close gives it up. Each answer goes through its spot first.</summary>
public sealed class ReturnToBattlePopup(SpotButtonController cancelButton, SpotButtonController okButton) : Popup
{
    protected override void Initialize()
    {
        base.Initialize();
        Offer(cancelButton, PLVSpotsEnum.ReturnToBattleCancel, Result.Close);
        Offer(okButton, PLVSpotsEnum.ReturnToBattleOk, Result.Ok);
    }

    // The first answer stands: a click on the other button while the popup fades must not throw a resumed life away.
    private void Offer(SpotButtonController button, PLVSpotsEnum spot, Result answer)
    {
        button.Initialize(spot);
        Disposers.Add(button.OnSpotCalledComplete
            .Where(result => result.IsSuccess && State.CurrentValue.IsShownOrShowing())
            .Subscribe(_ => HideWithResult(answer)));
    }
}
