/*
 * Reports a skill's id and source with the day and life; the day comes before the life in the
 * arguments.
 */
namespace Ostrel.Runtime.AnalyticsEvents;

/// <summary>The player gained a skill.</summary>
[AnalyticsEvent("Life Skill Add")]
public sealed class SkillAddedEvent : AnalyticsEvent
{
    public SkillAddedEvent(string id, string source, int dayNumber, int lifeNumber)
    {
        AddParam("id", id);
        AddParam("source", source);
        AddParam("day_number", dayNumber);
        AddParam("life_number", lifeNumber);
    }
}
