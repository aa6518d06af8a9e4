namespace Qel.Core;

/// <summary>Says that the game is too old to play. Its only way out leads to the store.</summary>
public sealed class UpdateMePanel : Popup
{
    protected override void HideByCloseButton()
    {
        base.HideByCloseButton();
        Application.OpenUrl($"market://details?id={Application.Info.Identifier}");
        Application.Quit();
    }
}
