namespace Ostrel.Runtime.UI;

/// <summary>Asks before a life is given up. Its cancel button is one of the panel's close buttons.</summary>
public sealed class ConfirmExitPopup(Button confirmButton) : Popup
{
    public void Confirm() => HideWithResult(Result.Ok);

    protected override void Initialize()
    {
        base.Initialize();

        // A click that lands while the popup fades after "cancel" must not end the life after all.
        Disposers.Add(confirmButton.Clicked.Where(_ => State.CurrentValue.IsShownOrShowing()).Subscribe(_ => Confirm()));
    }
}
