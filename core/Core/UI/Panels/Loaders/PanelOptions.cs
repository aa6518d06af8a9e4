namespace Qel.Core;

/// <summary>When a loader loads its template, and how long it keeps it.</summary>
[Flags]
public enum PanelOptions { None = 0, PreloadAtStart = 1, ShowAtStart = 2, KeepInMemory = 4, AsyncLoad = 8 }

/// <summary>Tests on <see cref="PanelOptions"/>.</summary>
public static class PanelOptionsExtensions
{
    /// <summary>True when the two share any bit.</summary>
    public static bool HasFlagFast(this PanelOptions value, PanelOptions flag) => (value & flag) != 0;
}
