namespace Qel.Core;

/// <summary>Asks whether to quit the application; Ok means yes.</summary>
public sealed class ExitPopup(Button cancelButton, Button quitButton) : Popup
{
    protected override void Initialize()
    {
        base.Initialize();
        Disposers.Add(cancelButton.Clicked.Subscribe(_ => HideWithResult(Result.Close)));
        Disposers.Add(quitButton.Clicked.Subscribe(_ => HideWithResult(Result.Ok)));
    }
}
