namespace Qel.Core;

/// <summary>Marks an enum whose members name currencies, so that the config editors offer them.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class ConsumableCurrenciesAttribute : Attribute;
