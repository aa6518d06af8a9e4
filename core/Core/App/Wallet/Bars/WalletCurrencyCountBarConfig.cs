namespace Qel.Core;

/// <summary>Animation settings that several wallet bars share.</summary>
public sealed record WalletCurrencyCountBarConfig(bool PlayOnStart, float Duration, Curve Curve);
