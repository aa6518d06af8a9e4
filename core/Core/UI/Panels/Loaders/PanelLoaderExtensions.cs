namespace Qel.Core;

/// <summary>Questions that any loader can answer.</summary>
public static class PanelLoaderExtensions
{
    public static bool IsPopup(this IPanelLoader loader) => loader.PanelType.IsSubclassOf(typeof(PopupBase));

    /// <summary>The panel from the start of its show until it is hidden, and otherwise null.</summary>
    public static Panel? ShowingPanel(this IPanelLoader loader) =>
        loader.State.CurrentValue == PanelLoaderState.Showing ? loader.Panel : null;
}
