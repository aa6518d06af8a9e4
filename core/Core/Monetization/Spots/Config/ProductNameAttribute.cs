namespace Qel.Core;

/// <summary>Marks a text member that holds the name of an in-app product.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ProductNameAttribute : Attribute;
