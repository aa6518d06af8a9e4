namespace Qel.Core;

/// <summary>The settings of one reminder notification.</summary>
public sealed class ReminderNotificationInfo
{
    public string NotificationId { get; set; } = "";

    public TimeSpan TimeInterval { get; set; }

    public bool Repeats { get; private set; }
}
