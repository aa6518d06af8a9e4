namespace Ostrel.Runtime.UI;

/// <summary>Keeps a label at the permanent wallet's balance of one currency.</summary>
public sealed class CurrencyCounter(Currency observeCurrency, Label text) : Component
{
    private Wallet _wallet = null!;

    public void Construct(Wallet wallet) => _wallet = wallet;

    protected override void OnStart() =>
        _wallet.GetConsumable(observeCurrency).Subscribe(balance => text.Text = $"{balance}").DisposeWith(Node);
}
