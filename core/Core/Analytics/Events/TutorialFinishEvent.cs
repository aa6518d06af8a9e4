/*
 * Reports the end of a tutorial by its id and its duration, which is passed on in the caller's
 * unit.
 */
namespace Qel.Core;

/// <summary>A tutorial ended.</summary>
[AnalyticsEvent("Tutorial Finish")]
public sealed class TutorialFinishEvent : AnalyticsEvent
{
    public const string TUTORIAL_ID = "id";
    public const string DURATION = "duration";

    public TutorialFinishEvent(string tutorialId, long duration)
    {
        AddParam(TUTORIAL_ID, tutorialId);
        AddParam(DURATION, duration);
    }
}
