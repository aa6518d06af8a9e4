namespace Qel.Core;

/// <summary>Whether a key holds a balance, or an expiry that is changed by seconds.</summary>
public enum CurrencyValueType { Currency, Timer }
