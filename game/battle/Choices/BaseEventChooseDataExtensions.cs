using System.Diagnostics.CodeAnalysis;
using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Utils.Extensions;

/// <summary>Pairs a choice record with the name and icon of its resource.</summary>
public static class BaseEventChooseDataExtensions
{
    /// <summary>False for a record that changes no resource, and for a currency or stat without a view.</summary>
    public static bool TryGetDisplayData(this BaseEventChooseData? eventChooseData, ItemsViewsConfig itemsViewsConfig,
        [NotNullWhen(true)] out EventChooseDisplayData? eventChooseDisplayData)
    {
        eventChooseDisplayData = eventChooseData switch
        {
            CurrencyChooseEventData money =>
                Shown(itemsViewsConfig.GetCurrencyItemViewData(money.Currency), money.Value, money.Value, money.IsValuePercent),
            ExperienceChooseEventData exp => Shown(itemsViewsConfig.ExpViewData, exp.Value, exp.Value, isPercent: false),
            HpChooseEventData hp => Shown(itemsViewsConfig.HealthViewData, hp.Value, hp.PercentValue, hp.IsValuePercent),
            StatChooseEventData stat =>
                Shown(itemsViewsConfig.GetStatItemViewData(stat.StatType), stat.Value, stat.Value, stat.IsValuePercent),
            _ => null,
        };
        return eventChooseDisplayData is not null;
    }

    private static EventChooseDisplayData? Shown(ItemViewConfigData? view, float amount, float fraction, bool isPercent) =>
        view is null ? null : new EventChooseDisplayData(amount, fraction, isPercent, view.TitleKey, view.Icon);
}
