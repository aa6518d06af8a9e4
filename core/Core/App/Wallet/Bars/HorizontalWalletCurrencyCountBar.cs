namespace Qel.Core;

/// <summary>A row that shows the balance of one currency, and keeps its icon beside the number as that grows.</summary>
public sealed class HorizontalWalletCurrencyCountBar(CurrencyCounter counter) : RowLayout
{
    public void Construct(Wallet wallet) => counter.Follow(wallet, Node);
}
