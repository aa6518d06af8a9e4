namespace Qel.Core;

/// <summary>The profile's played time reached half an hour.</summary>
[AnalyticsEvent("Retention 30 min")]
public sealed class RetentionHalfHourEvent : AnalyticsEvent;
