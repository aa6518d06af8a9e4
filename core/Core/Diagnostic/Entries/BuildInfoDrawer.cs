/*
 * Prints the fields of BuildInfo as rows and asks nothing of the menu.
 */
using Qel.Utilities;

namespace Qel.Core;

/// <summary>The debug menu's description of the running build.</summary>
public sealed class BuildInfoDrawer : IDebugEntry
{
    public string Name => "Build Info";

    public bool Foldable => false;

    /// <summary>
    /// Stands below DiagnosticEntry at 0 and just above VibrationDebug at 1.
    /// </summary>
    public float SortingWeight => 0.9f;

    public DebugEntryResult Draw(Prefs prefs)
    {
        GUITools.DrawField("Version", BuildInfo.Version);
        GUITools.DrawField("Build number", BuildInfo.VersionCode);
        GUITools.DrawTextField("Environment", $"{BuildInfo.Environment}");
        GUITools.DrawTextField("Type", $"{BuildInfo.Type}");
        DrawOrigin("Distributor", BuildInfo.Distributor);
        DrawOrigin("Branch", BuildInfo.Branch);
        DrawOrigin("Commit", BuildInfo.Commit);
        return DebugEntryResult.Nothing;
    }

    /// <summary>
    /// BuildInfo.IsValid needs the distributor, the branch and the commit together, so if only the
    /// branch is missing, all three rows show the message.
    /// </summary>
    private static void DrawOrigin(string label, string? text) =>
        GUITools.DrawTextField(label, BuildInfo.IsValid ? text : "This build wasn't made by CI");
}
