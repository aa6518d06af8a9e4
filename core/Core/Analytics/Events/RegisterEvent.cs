namespace Qel.Core;

/// <summary>The player registered.</summary>
[AnalyticsEvent("REGISTER", isUnique: true)]
public sealed class RegisterEvent : AnalyticsEvent;
