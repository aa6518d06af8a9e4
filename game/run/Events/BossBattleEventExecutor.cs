/*
 * Extends the ordinary fight at both ends: a banner starts with the opening message, and a win
 * leads on to a chest. Any other result of the base fight is returned unchanged. The road moves on
 * only after the chest, because the base class waits for this result.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Road;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.UI;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>A fight that a banner announces, and whose win is followed by a chest.</summary>
public sealed class BossBattleEventExecutor(
    BossChest.Factory bossChestFactory, SkillsDataProvider skillsDataProvider,
    IPanelLoader<BossIncomingPopup> bossIncomingPopupLoader)
    : BaseBattleEventExecutor<BossBattleEventConfig>
{
    protected override Task ShowStartText(EventLuckType eventLuckType)
    {
        // Runs beside the start message, so that loading the banner does not hold up the day.
        AnnounceAsync().Forget();
        return base.ShowStartText(eventLuckType);
    }

    protected override async Task<EventResult> WaitForEventResult()
    {
        var result = await base.WaitForEventResult();
        if (result != EventResult.ContinueLevel) return result;

        var chest = bossChestFactory.Create(
            LevelScrollController.RoadCenterOffset + EventConfig.OffsetBossChestSpawn, Quaternion.Identity,
            EventConfig.SelectSkillStrategyFromChest, EventConfig.RerollResourceCost, EventConfig.RerollAdsSpotButtonName);
        // Removes the chest if the run ends while it is waiting. The registration ends with the
        // method, so a later cancellation no longer reaches the chest.
        using var abandonment = Token.Register(chest.SelfDestroy);
        var (isCanceled, skillId) = await chest.OpeningChestAsync().SuppressCancellation();
        if (isCanceled || Token.IsCancellationRequested) return EventResult.Canceled;

        chest.SelfDestroy();
        if (skillId is not null)
        {
            var name = skillsDataProvider.GetFormattedSkillName(skillId);
            DialogSpawner.SpawnSmallMessageAsync(EventConfig.SkillFromChestTextId, Token, null, name).Forget();
        }

        return EventResult.ContinueLevel;
    }

    private async Task AnnounceAsync()
    {
        var banner = await bossIncomingPopupLoader.LoadPanel();
        // The run may have ended while the banner was loading.
        if (!Token.IsCancellationRequested) banner.Show();
    }
}
