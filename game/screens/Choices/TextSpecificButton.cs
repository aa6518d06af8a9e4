/*
 * Shows a choice as text, with a currency icon and an amount beside it when the record is a price.
 * SetupButton branches on the record's type, and both branches end in Show.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Utils.Extensions;

namespace Ostrel.Runtime.UI;

/// <summary>A choice that is only words, or words and a price.</summary>
public sealed class TextSpecificButton(Label text, Label currencyText, Image currencyImage) : BaseEventSpecificButton
{
    private ItemsViewsConfig _itemViewsConfig = null!;

    public bool IsShowUnsignedValue { get; init; }

    public void Construct(ItemsViewsConfig itemViewsConfig) => _itemViewsConfig = itemViewsConfig;

    public override bool CanHandleData(BaseEventChooseData eventData) =>
        eventData is TextChooseEventData or CurrencyChooseEventData;

    /// <summary>
    /// A price without display data, or a record of another type, leaves the button as it was.
    /// </summary>
    public override void SetupButton(BaseEventChooseData eventData)
    {
        if (eventData is TextChooseEventData words)
        {
            Show(words, words.TextId, hasPrice: false);
        }
        else if (eventData is CurrencyChooseEventData price && price.TryGetDisplayData(_itemViewsConfig, out var shown))
        {
            // With IsShowUnsignedValue a value of -50 is printed as 50.
            var amount = IsShowUnsignedValue ? Math.Abs(price.Value) : price.Value;
            currencyText.Text = price.IsValuePercent ? amount.PrintedAsPercent() : amount.Printed();
            currencyImage.Sprite = shown.Icon;
            Show(price, price.AdditionalTextId, hasPrice: true);
        }
    }

    private void Show(BaseEventChooseData record, string textId, bool hasPrice)
    {
        text.Text = TranslateOrBlank(textId);
        // Switched on each setup, so a button that last showed a price hides it when it is reused
        // for plain words.
        currencyImage.Node.IsActive = currencyText.Node.IsActive = hasPrice;
        ApplySkin(record.ButtonSkinOverride);
    }
}
