namespace Qel.Core;

/// <summary>When the cycles of a rewarded spot start over. Configs hold the numbers.</summary>
public enum CyclesResetType
{
    Never = 0,

    /// <summary>When the spot's button goes away.</summary>
    AfterClose = 1,

    /// <summary>At the server's midnight.</summary>
    NextDay = 2,

    /// <summary>Some seconds after the last of all cycles.</summary>
    AfterSeconds = 3,
}
