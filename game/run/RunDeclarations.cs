using Ostrel.Runtime.Game.Modifications;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime;

/// <summary>What a battle needs to know of its event.</summary>
public class BaseBattleEventConfig
{
    public int RoundsCount { get; init; }

    public float DurationBeforeEndBattle { get; init; }
}

/// <summary>Knows the level that is being played.</summary>
public sealed class BattleLevelConfigProvider
{
    public required LevelConfig CurrentLevelConfig { get; init; }
}

/// <summary>One level of the game.</summary>
public sealed class LevelConfig
{
    public required SkillsPoolConfig PlayerSkillsPoolConfig { get; init; }
}

/// <summary>The geometry of the road.</summary>
public sealed class LevelScrollConfig
{
    public Vector3 RoadCenterOffset { get; init; }
}

/// <summary>Collects what skills earn in a battle.</summary>
public interface IBattleEventRewardsProcessor
{
    void AddReward(IResourceModifyData reward);
}

/// <summary>The icon of each resource.</summary>
public abstract class ItemsViewsConfig
{
    public required ItemViewConfigData ExpViewData { get; init; }

    public required ItemViewConfigData HealthViewData { get; init; }

    public abstract ItemViewConfigData? GetCurrencyItemViewData(Currency currencyType);

    public abstract ItemViewConfigData? GetStatItemViewData(StatType statType);
}

/// <summary>The icon of one resource.</summary>
public sealed class ItemViewConfigData
{
    public required Sprite Icon { get; init; }
}
