/*
 * Shows health choices as a label over a signed amount with its unit. CanHandleData tells which
 * records a button accepts, SetupButton reads the number from the record, and the shared Show
 * turns it into text.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Stats;
using static Ostrel.Runtime.Utils.Extensions.StringExtensions;

namespace Ostrel.Runtime.UI;

/// <summary>A choice that reads as a label over a signed amount of some unit.</summary>
public abstract class AmountSpecificButton(Label buttonText, Label rewardText, string unitKey) : BaseEventSpecificButton
{
    /// <summary>
    /// The sign is split from the number: -15 becomes a minus, the printed 15 and the translated
    /// unit, joined by Space. Zero gets a plus.
    /// </summary>
    protected void Show(BaseEventChooseData record, float value, bool isPercent)
    {
        var amount = isPercent ? Math.Abs(value).PrintedAsPercent() : Math.Abs(value).Printed();
        buttonText.Text = TranslateOrBlank(record.AdditionalTextId);
        rewardText.Text = string.Join(Space, value < 0 ? "-" : "+", amount, Localizer.Translate(unitKey));
    }
}

/// <summary>A choice that heals or hurts.</summary>
public sealed class HealthSpecificButton(Label buttonText, Label rewardText, string hpKey)
    : AmountSpecificButton(buttonText, rewardText, hpKey)
{
    public override bool CanHandleData(BaseEventChooseData eventData) => eventData is HpChooseEventData;

    public override void SetupButton(BaseEventChooseData eventData)
    {
        // A health record keeps its percentage and its flat amount apart, so the flag picks the
        // number as well as the format.
        if (eventData is HpChooseEventData hp) Show(hp, hp.IsValuePercent ? hp.PercentValue : hp.Value, hp.IsValuePercent);
    }
}

/// <summary>A choice that changes the maximum of health.</summary>
public sealed class MaxHpSpecificButton(Label buttonText, Label rewardText, string maxHpKey)
    : AmountSpecificButton(buttonText, rewardText, maxHpKey)
{
    public override bool CanHandleData(BaseEventChooseData eventData) =>
        eventData is StatChooseEventData { StatType: StatType.MaxHealth };

    public override void SetupButton(BaseEventChooseData eventData)
    {
        // StatType is not looked at again, so CanHandleData must have accepted the record first.
        if (eventData is StatChooseEventData stat) Show(stat, stat.Value, stat.IsValuePercent);
    }
}
