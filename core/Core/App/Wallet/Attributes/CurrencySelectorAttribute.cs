namespace Qel.Core;

/// <summary>Marks a text member that holds a currency's key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class CurrencySelectorAttribute : Attribute;
