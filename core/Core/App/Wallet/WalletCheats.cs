using Qel.Utilities;

namespace Qel.Core;

// The debug menu's page.
public sealed partial class Wallet : IDebugEntry
{
    public string Name => "Wallet Cheats";

    public bool Foldable => true;

    public float SortingWeight => 1;

    public DebugEntryResult Draw(Prefs prefs) => DebugEntryResult.Nothing;
}
