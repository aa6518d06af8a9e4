/*
 * Works out a whole change of health, from a fixed value or a share of maximum or current health,
 * limits a loss, and plays the healing effect only for a gain.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Rewards;

/// <summary>Heals or hurts the player, but never kills: a loss leaves at least 1 health.</summary>
public sealed class HpChooseGameResourceEventHandler(
    ILazyPlayerInstanceProvider playerInstanceProvider, SkillVfxFactory vfxFactory, ModifyStatVfxConfig vfxConfig)
    : BaseGameResourceEventHandler<HpChooseEventData>
{
    protected override void InternalExecute(HpChooseEventData record)
    {
        var player = playerInstanceProvider.PlayerInstance;
        var health = player.Health;
        var source = record.HpPercentSource == HpPercentSource.Max ? health.MaxValue : health.CurrentValue;
        // The percentage is a plain factor: 0.25 of 50 health gives 12.5, cut to 12.
        var delta = record.IsValuePercent ? (int)(source * record.PercentValue) : record.Value;
        // With 10 health, a loss of 15 becomes 1 - 10 = -9.
        if (delta < 0 && health.CurrentValue + delta <= 0) delta = 1 - health.CurrentValue;

        health.Modify(delta, HealthChangeType.ExternalChange);
        if (delta > 0) vfxFactory.Create(vfxConfig.HealthVfx, player.VfxRoot).PlayAsync().Forget();
    }
}
