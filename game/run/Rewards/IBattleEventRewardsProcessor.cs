using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Modifications;

namespace Ostrel.Runtime.Game.Rewards;

/// <summary>Holds what skills earn in a battle until the battle's executor pays it out.</summary>
public interface IBattleEventRewardsProcessor
{
    IReadOnlyList<IResourceModifyData> ResourceRewards { get; }

    void AddReward(IResourceModifyData reward);

    /// <summary>Replaces the list's content with a choice record for each reward.</summary>
    void GetConvertedRewardsNonAlloc(List<BaseEventChooseData> convertedRewards);

    void ResetRewards();
}
