/*
 * Reports the start of a tutorial by its id, under the name that TutorialFinishEvent uses too.
 */
namespace Qel.Core;

/// <summary>A tutorial began.</summary>
[AnalyticsEvent("Tutorial Start")]
public sealed class TutorialStartEvent : AnalyticsEvent
{
    public const string TUTORIAL_ID = "id";

    public TutorialStartEvent(string tutorialId)
    {
        AddParam(TUTORIAL_ID, tutorialId);
    }
}
