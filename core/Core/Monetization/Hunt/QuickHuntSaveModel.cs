namespace Qel.Core;

/// <summary>The quick hunts made since their last reset.</summary>
public sealed class QuickHuntSaveModel
{
    public int Progress { get; set; }

    public DateTime LastResetDate { get; set; } = DateTime.UnixEpoch;
}
