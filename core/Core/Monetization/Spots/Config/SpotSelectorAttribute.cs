namespace Qel.Core;

/// <summary>Marks a text member that holds a spot's name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SpotSelectorAttribute : Attribute;
