namespace Qel.Core;

/// <summary>Names an event class. A derived class without one of its own inherits it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AnalyticsEventAttribute(string name, bool isUnique = false, string? overrideName = null) : Attribute
{
    public string Name => name;

    /// <summary>Sent at most once for a profile.</summary>
    public bool IsUnique => isUnique;

    /// <summary>A second name, for the drivers that send under one.</summary>
    public string? OverrideName => overrideName;
}
