namespace Qel.Core;

/// <summary>Marks an enum whose members name non-consumables, so that the config editor offers them.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class NonConsumableAttribute : Attribute;
