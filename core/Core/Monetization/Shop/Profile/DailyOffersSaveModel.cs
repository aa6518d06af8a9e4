namespace Qel.Core;

/// <summary>The daily offers as they were last drawn.</summary>
public sealed class DailyOffersSaveModel
{
    public DateTime LastResetTime { get; set; } = DateTime.UnixEpoch;

    public List<DailyOfferProgressModel> DailySlots { get; set; } = [];
}
