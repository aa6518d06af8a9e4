using Qel.Utilities;

namespace Qel.Core;

/// <summary>What an entry asks of the debug menu after it has been drawn.</summary>
public enum DebugEntryResult { Nothing, Close, Restart, Quit }

/// <summary>A section of the debug menu. The menu shows those of the root container and of the running module.</summary>
public interface IDebugEntry
{
    string Name { get; }

    bool Foldable { get; }

    /// <summary>Lighter entries stand higher.</summary>
    float SortingWeight { get; }

    DebugEntryResult Draw(Prefs prefs);
}
