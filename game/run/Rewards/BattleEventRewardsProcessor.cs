/*
 * Gathers rewards in a list that grows until ResetRewards is called, and converts them on request
 * into the records that GameResourceEventsExecutor applies.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Modifications;

namespace Ostrel.Runtime.Game.Rewards;

/// <summary>Collects a battle's earnings in order, and turns them into choice records.</summary>
public sealed class BattleEventRewardsProcessor : IBattleEventRewardsProcessor
{
    private readonly List<IResourceModifyData> _resourceRewards = [];

    public IReadOnlyList<IResourceModifyData> ResourceRewards => _resourceRewards;

    public void AddReward(IResourceModifyData reward) => _resourceRewards.Add(reward);

    /// <summary>
    /// Fills the caller's list, wiping its earlier contents, and leaves the collected rewards in
    /// place. Null or unsupported rewards are left out, so the result can be shorter than
    /// ResourceRewards.
    /// </summary>
    public void GetConvertedRewardsNonAlloc(List<BaseEventChooseData> convertedRewards)
    {
        convertedRewards.Clear();
        foreach (var reward in _resourceRewards)
            if (ToChoice(reward) is { } choice) convertedRewards.Add(choice);
    }

    public void ResetRewards() => _resourceRewards.Clear();

    /// <summary>
    /// The absolute value wins: 50 with 0.2 percent becomes an absolute 50, while 0 with 0.2
    /// becomes a percent record of 0.2. The zero cases must therefore stand first.
    /// </summary>
    private static BaseEventChooseData? ToChoice(IResourceModifyData? reward) => reward switch
    {
        CurrencyModifyData { ModifyAbsoluteValue: 0 } gain =>
            new CurrencyChooseEventData(gain.Currency, true, gain.ModifyPercentValue),
        CurrencyModifyData gain => new CurrencyChooseEventData(gain.Currency, false, gain.ModifyAbsoluteValue),
        StatModifyData { ModifyAbsoluteValue: 0 } gain => new StatChooseEventData(gain.StatType, true, gain.ModifyPercentValue),
        StatModifyData gain => new StatChooseEventData(gain.StatType, false, gain.ModifyAbsoluteValue),
        ExpModifyData gain => new ExperienceChooseEventData(gain.Amount),
        _ => null,
    };
}
