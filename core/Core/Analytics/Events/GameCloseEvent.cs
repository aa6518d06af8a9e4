/*
 * Reports the end of a focus session by its number and its length, with the number under the same
 * name as in GameOpenEvent.
 */
namespace Qel.Core;

/// <summary>A focus session ended, after so many milliseconds.</summary>
[AnalyticsEvent("Game Close")]
public sealed class GameCloseEvent : AnalyticsEvent
{
    public const string SESSION_NUMBER = "session_number";
    public const string SESSION_DURATION = "duration";

    public GameCloseEvent(int sessionNumber, long duration)
    {
        AddParam(SESSION_NUMBER, sessionNumber);
        AddParam(SESSION_DURATION, duration);
    }
}
