namespace Ostrel.Runtime.AnalyticsEvents;

/// <summary>The player bought a stat upgrade in the lobby.</summary>
[AnalyticsEvent("Upgrade")]
public sealed class UpgradeEvent : AnalyticsEvent
{
    public UpgradeEvent(string statName, int level, int cost)
    {
        AddParam("skill", statName);
        AddParam("level", level);
        AddParam("price", cost);
    }
}
