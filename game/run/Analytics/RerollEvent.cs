namespace Ostrel.Runtime.AnalyticsEvents;

/// <summary>The player asked for another offer of skills.</summary>
[AnalyticsEvent("Reroll")]
public sealed class RerollEvent : AnalyticsEvent
{
    public RerollEvent(string rerollType, List<string> skills)
    {
        AddParam("type", rerollType);
        AddParam("skills", skills);
    }
}
