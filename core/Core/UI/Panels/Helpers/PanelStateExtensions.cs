/*
 * Sorts the four panel states into two pairs by destination, so Showing counts as shown and Hiding
 * as hidden.
 */
namespace Qel.Core;

/// <summary>Which way a panel is heading.</summary>
public static class PanelStateExtensions
{
    public static bool IsShownOrShowing(this Panel.PanelState state) =>
        state is Panel.PanelState.Show or Panel.PanelState.Showing;

    public static bool IsHiddenOrHiding(this Panel.PanelState state) =>
        state is Panel.PanelState.Hide or Panel.PanelState.Hiding;
}
