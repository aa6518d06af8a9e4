/*
 * Draws one button for each vibration pattern and plays the pattern that is clicked.
 */
using Qel.Utilities;

namespace Qel.Core;

/// <summary>The debug menu's buttons for trying each vibration pattern.</summary>
public sealed class VibrationDebug(VibrationService vibrationService) : IDebugEntry
{
    public string Name => "Vibration";

    public bool Foldable => true;

    public float SortingWeight => 1;

    public DebugEntryResult Draw(Prefs prefs)
    {
        GUITools.BeginSection("Vibration");
        using (Gui.Row())
        {
            // The buttons come from the enum, so a new pattern gets its button, labelled with its
            // name, without a change here.
            foreach (var pattern in Enum.GetValues<VibrationService.VibrationType>())
                if (Gui.Button($"{pattern}")) vibrationService.Vibrate(pattern);
        }

        GUITools.EndSection();
        return DebugEntryResult.Nothing;
    }
}
