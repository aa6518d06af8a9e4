/*
 * Reports the day, the life and the health left; the three numbers are all ints, so swapped
 * arguments would still compile.
 */
namespace Ostrel.Runtime.AnalyticsEvents;

/// <summary>A day's event is over.</summary>
[AnalyticsEvent("Day Complete")]
public sealed class DayCompleteEvent : AnalyticsEvent
{
    public DayCompleteEvent(int dayNumber, string dayId, int lifeNumber, int hpLeft)
    {
        AddParam("life_number", lifeNumber);
        AddParam("day_number", dayNumber);
        AddParam("day_id", dayId);
        AddParam("hp", hpLeft);
    }
}
