/*
 * Names the currencies; BattleWalletProvider keeps a run balance for Money alone.
 */
namespace Ostrel.Runtime;

[ConsumableCurrencies]
public enum Currency { None, Money }
