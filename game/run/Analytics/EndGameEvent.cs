/*
 * Reports how a life ended, with the player's state at that moment.
 */
namespace Ostrel.Runtime.AnalyticsEvents;

/// <summary>A life was won, lost or left. The duration is in played milliseconds.</summary>
[AnalyticsEvent("Life End")]
public sealed class EndGameEvent : AnalyticsEvent
{
    /// <summary>
    /// Five ints stand in a row, so a swapped pair compiles unnoticed. Here "level" and
    /// "player_level" are separate values, while LevelUpEvent sends the player's level as "level".
    /// </summary>
    public EndGameEvent(
        int lifeNumber, int dayNumber, int moneyBalance, int level, int playerLevel,
        string reason, int hpLeft, long durationGameTime)
    {
        AddParam("life_number", lifeNumber);
        AddParam("day_number", dayNumber);
        AddParam("money_balance", moneyBalance);
        AddParam("level", level);
        AddParam("player_level", playerLevel);
        AddParam("reason", reason);
        AddParam("hp", hpLeft);
        AddParam("duration_gametime", durationGameTime);
    }
}
