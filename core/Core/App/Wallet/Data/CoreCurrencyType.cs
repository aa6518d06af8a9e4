namespace Qel.Core;

/// <summary>The framework's own currencies.</summary>
[ConsumableCurrencies]
public enum CoreCurrencyType { Soft, Hard }
