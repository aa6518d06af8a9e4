/*
 * Shows a translated currency name and rewrites the counter whenever the balance changes.
 */
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.UI;

/// <summary>The run's balance of one currency.</summary>
public sealed class BattleCurrencyProgressBar(Currency currency, Label counter, Label currencyNameText, string currencyNameTextId)
    : Component
{
    public void Initialize(BattleWalletProvider battleWalletProvider, ILocalizer localizer)
    {
        currencyNameText.Text = localizer.Translate(currencyNameTextId);
        // A currency without a balance gives null, and the counter then keeps its text.
        battleWalletProvider.GetBalance(currency)?.Subscribe(balance => counter.Text = balance.Printed()).DisposeWith(Node);
    }
}
