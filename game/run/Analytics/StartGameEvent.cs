/*
 * Reports the starting health under "hp", the key that the day's and life's end use for health
 * left.
 */
namespace Ostrel.Runtime.AnalyticsEvents;

/// <summary>The player started a life.</summary>
[AnalyticsEvent("Life Start")]
public sealed class StartGameEvent : AnalyticsEvent
{
    public StartGameEvent(int lifeNumber, int startHp)
    {
        AddParam("life_number", lifeNumber);
        AddParam("hp", startHp);
    }
}
