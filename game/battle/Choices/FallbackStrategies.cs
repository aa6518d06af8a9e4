namespace Ostrel.Runtime.Configs;

/// <summary>What a button offers in place of a choice that the player cannot afford.</summary>
public interface IEventChooseDataFallbackStrategy;

/// <summary>Offers the rewarded ad of a spot in place of the price.</summary>
public sealed class ShowRewardAdFallbackStrategy : IEventChooseDataFallbackStrategy, ICheckedData
{
    public required string RewardAdSpotName { get; init; }

    IEnumerable<string> ICheckedData.Problems()
    {
        if (!Enum.IsDefined(typeof(PLVSpotsEnum), RewardAdSpotName)) yield return $"there is no spot '{RewardAdSpotName}'";
    }
}
