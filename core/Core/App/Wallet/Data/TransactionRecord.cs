namespace Qel.Core;

/// <summary>One applied change of one key. <paramref name="Final"/> is the value after it, cached amounts included.</summary>
public readonly record struct TransactionRecord(
    CurrencySettings? Settings, string Currency, int Change, int Final, string? SourceType = null, string? SourceId = null);
