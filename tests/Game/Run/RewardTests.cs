/*
 * Checks how reward records act on a run. One test sends single records through
 * GameResourceEventsExecutor and compares money and health afterwards; the other collects battle
 * rewards in the processor, converts them and has the executor merge them with further records.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Modifications;
using Ostrel.Runtime.Game.Rewards;
using Ostrel.Runtime.Game.Stats;
using static Plenvara.Tests.Game.Staged;

namespace Plenvara.Tests.Game;

public sealed class RewardTests
{
    /// <summary>
    /// The columns are the record, whether it applies, and the money and health left from 100 each.
    /// A gain of 0.4 money is refused as nothing, and a cost of 101 is refused whole, not cut to
    /// 100. Health behaves otherwise: a loss of 500 stops at 1, and a loss of 25.5 ends at 75.
    /// </summary>
    public static TheoryData<BaseEventChooseData, bool, int, int> Records => new()
    {
        { Money(-0.5f, isPercent: true), true, 50, 100 },
        { Money(0.004f, isPercent: true), false, 100, 100 },
        { Money(-100), true, 0, 100 },
        { Money(-101), false, 100, 100 },
        { new CurrencyChooseEventData(Currency.None, false, 5), false, 100, 100 },
        { new HpChooseEventData { Value = -500 }, true, 100, 1 },
        { new HpChooseEventData { IsValuePercent = true, PercentValue = -0.255f }, true, 100, 75 },
        { new StatChooseEventData(StatType.CriticalHitChance, false, 1), true, 100, 100 },
        { new SelectSkillChooseEventData { SelectSkillStrategy = null! }, false, 100, 100 },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_changes_the_run_only_as_far_as_it_can(BaseEventChooseData record, bool applies, int money, int health)
    {
        using var game = Life(Quiet, Quiet);
        var executor = game.Resolve<GameResourceEventsExecutor>();

        Assert.Equal(applies, executor.CanExecute(record));
        // Runs even when CanExecute said no, since a refused record must change nothing and log no
        // error.
        executor.Execute(record);

        Assert.Equal((money, health), (game.RunMoney(), game.Hero().Health.CurrentValue));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_battles_earnings_are_summed_by_kind_and_what_the_run_cannot_hold_is_dropped()
    {
        using var game = Life(Quiet, Quiet);
        var processor = game.Resolve<IBattleEventRewardsProcessor>();
        processor.AddReward(new StatModifyData(StatType.Power, 0.5f, 0));
        processor.AddReward(new CurrencyModifyData(Currency.Money, 0.9f, 10));
        processor.AddReward(new CurrencyModifyData(Currency.Money, 0.05f, 0));
        processor.AddReward(new ExpModifyData(3));
        // The 999 is a leftover that the conversion must clear from the reused list; otherwise it
        // would show in the merged money.
        List<BaseEventChooseData> earned = [Money(999)];
        processor.GetConvertedRewardsNonAlloc(earned);

        var merged = game.Resolve<GameResourceEventsExecutor>().AggregateRewards(
        [
            .. earned, new ExperienceChooseEventData(-3), new HpChooseEventData { Value = 5 },
            new StatChooseEventData(StatType.Power, false, 2), new StatChooseEventData(StatType.Money, true, 1),
            new CurrencyChooseEventData(Currency.None, false, 1),
        ]);

        // Power's 12 is the flat 2 plus 10 from the processor. Experience cancels out at 3 - 3,
        // and the health and Currency.None records leave no entry.
        Assert.Equal([Money(15), new StatChooseEventData(StatType.Power, false, 12)], merged);
        // The record for the Money stat is the only dropped one that logs an error.
        Assert.Equal(["Stat money changes only throw Wallet"], game.Errors);
    }
}
