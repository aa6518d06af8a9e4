using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Configs;

/// <summary>The icon and the name of every resource that the game shows.</summary>
public sealed class ItemsViewsConfig : ICheckedData
{
    public required IReadOnlyList<CurrencyItemViewConfigData> CurrenciesViewsData { get; init; }

    public required IReadOnlyList<StatItemViewConfigData> StatsViewsData { get; init; }

    public required ItemViewConfigData ExpViewData { get; init; }

    public required ItemViewConfigData HealthViewData { get; init; }

    public CurrencyItemViewConfigData? GetCurrencyItemViewData(Currency currencyType) =>
        CurrenciesViewsData.FirstOrDefault(view => view.CurrencyType == currencyType);

    public StatItemViewConfigData? GetStatItemViewData(StatType statType) =>
        StatsViewsData.FirstOrDefault(view => view.StatType == statType);

    IEnumerable<string> ICheckedData.Problems()
    {
        if (GetCurrencyItemViewData(Currency.Money) is null) yield return "the currency Money has no view";
        foreach (var stat in UpgradeSectionData.UpgradableStats)
            if (GetStatItemViewData(stat) is null) yield return $"the stat {stat} has no view";
    }
}

/// <summary>How one resource is shown.</summary>
public class ItemViewConfigData
{
    public required Sprite Icon { get; init; }

    [TextKey]
    public required string TitleKey { get; init; }
}

/// <summary>How a currency is shown.</summary>
public sealed class CurrencyItemViewConfigData : ItemViewConfigData
{
    public required Currency CurrencyType { get; init; }
}

/// <summary>How a stat is shown. The lobby's upgrade buttons have a name of their own for it.</summary>
public sealed class StatItemViewConfigData : ItemViewConfigData
{
    public required StatType StatType { get; init; }

    [TextKey, DataKey("_lobbyTitleKey")]
    public required string LobbyTitlekey { get; init; }
}
