/*
 * Reports one completed tutorial step by the ids of the tutorial and the step, with a duration.
 */
namespace Qel.Core;

/// <summary>The player got through one step of a tutorial.</summary>
[AnalyticsEvent("Tutorial Step Complete")]
public sealed class TutorialStepCompleteEvent : AnalyticsEvent
{
    public const string TUTORIAL_ID = "id";
    public const string TUTORIAL_STEP_ID = "step";
    /// <summary>
    /// A different name from TutorialFinishEvent's "duration", so a report can't take the two for
    /// one parameter.
    /// </summary>
    public const string GAME_TIME_DURATION = "duration_gametime";

    public TutorialStepCompleteEvent(string tutorialId, string stepId, int duration)
    {
        AddParam(TUTORIAL_ID, tutorialId);
        AddParam(TUTORIAL_STEP_ID, stepId);
        AddParam(GAME_TIME_DURATION, duration);
    }
}
