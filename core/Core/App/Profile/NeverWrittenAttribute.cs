namespace Qel.Core;

/// <summary>Marks a member that is taken from JSON that holds a value for it, and left out whenever JSON is written.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NeverWrittenAttribute : Attribute;
