namespace Qel.Utilities;

/// <summary>Keeps a property out of the inspector.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class HideInInspectorAttribute : Attribute;
