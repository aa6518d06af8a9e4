namespace Qel.Core;

/// <summary>Marks a text member that holds the id of something that can be bought.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class PurchaseIdSelectorAttribute : Attribute;
