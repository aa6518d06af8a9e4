namespace Qel.Core;

/// <summary>Shows the picture of a currency, or nothing for one that has none.</summary>
public sealed class CurrencyIconElement(Image image, ICurrencySpriteProvider currencySpriteProvider, string currencyType = "")
    : Component
{
    [CurrencySelector]
    public string CurrencyType { get; private set; } = currencyType;

    public void Initialize(string currencyType)
    {
        CurrencyType = currencyType;
        image.Sprite = currencySpriteProvider.GetSprite(currencyType);
    }

    protected override void OnCreate() => Initialize(CurrencyType);
}
