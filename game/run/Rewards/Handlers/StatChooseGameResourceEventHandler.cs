using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Game.Rewards;

/// <summary>Changes one of the player's stats. A stat that the player lacks, such as Money, is skipped.</summary>
public sealed class StatChooseGameResourceEventHandler(
    ILazyPlayerInstanceProvider playerInstanceProvider, SkillVfxFactory vfxFactory)
    : BaseGameResourceEventHandler<StatChooseEventData>
{
    /// <summary>Whether the record names a stat that the unit has. One for Money is a designer's slip, and is logged.</summary>
    public static bool Fits(StatChooseEventData record, BaseUnit unit)
    {
        if (record.StatType == StatType.Money) Log.Error("Stat money changes only throw Wallet");
        return unit.StatsContainer.Stats.ContainsKey(record.StatType);
    }

    protected override void InternalExecute(StatChooseEventData record)
    {
        var player = playerInstanceProvider.PlayerInstance;
        if (!Fits(record, player)) return;

        if (record.IsValuePercent) player.StatsContainer.AddPercentBuffModifier(record.StatType, record.Value);
        else player.StatsContainer.AddAbsoluteModifier(record.StatType, record.Value);

        if (record.Value > 0 && vfxFactory.TryCreate(record.StatType, player.VfxRoot, out var effect))
            effect.PlayAsync().Forget();
    }
}
