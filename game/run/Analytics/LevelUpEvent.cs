namespace Ostrel.Runtime.AnalyticsEvents;

/// <summary>The player reached a new experience level, counted from 0.</summary>
[AnalyticsEvent("Life Level Up")]
public sealed class LevelUpEvent : AnalyticsEvent
{
    public LevelUpEvent(int playerLevel, int dayNumber, int lifeNumber)
    {
        AddParam("level", playerLevel);
        AddParam("day_number", dayNumber);
        AddParam("life_number", lifeNumber);
    }
}
