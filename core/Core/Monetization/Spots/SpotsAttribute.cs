namespace Qel.Core;

/// <summary>Marks an enum whose member names are the names of monetization spots.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class SpotsAttribute : Attribute;
