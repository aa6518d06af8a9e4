/*
 * Reports the start of a focus session by its number, under the name that GameCloseEvent also
 * uses.
 */
namespace Qel.Core;

/// <summary>A focus session began.</summary>
[AnalyticsEvent("Game Open")]
public sealed class GameOpenEvent : AnalyticsEvent
{
    public const string SESSION_NUMBER = "session_number";

    public GameOpenEvent(int sessionNumber)
    {
        AddParam(SESSION_NUMBER, sessionNumber);
    }
}
