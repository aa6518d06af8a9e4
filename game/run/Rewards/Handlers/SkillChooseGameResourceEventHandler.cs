/*
 * Logs the skill with its source, the current day and the life in use, then asks the player's
 * skills container to activate it. The log comes first and the outcome of the activation is not
 * read, so the event does not prove that the player gained the skill.
 */
using Ostrel.Runtime.AnalyticsEvents;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Session;
using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.Game.Rewards;

/// <summary>Reports a skill and gives it to the player, whose pool may still refuse it.</summary>
public sealed class SkillChooseGameResourceEventHandler(
    IDayProvider dayProvider,
    AnalyticsService analyticsService,
    PlayerProgressProfile playerProgressProfile,
    ILazyPlayerInstanceProvider playerInstanceProvider) : BaseGameResourceEventHandler<SkillChooseEventData>
{
    protected override void InternalExecute(SkillChooseEventData record)
    {
        analyticsService.LogEvent(new SkillAddedEvent(
            record.SkillId, record.SourceId, dayProvider.CurrentDayNumber.CurrentValue, playerProgressProfile.CurrentLifeUsed));
        playerInstanceProvider.PlayerInstance.SkillsContainer.ActivateSkill(record.SkillId);
    }
}
