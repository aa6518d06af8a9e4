namespace Qel.Core;

/// <summary>Marks a non-public method of a profile section as the step that brings older saves up to a version.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BumpToVersionAttribute(string version) : Attribute
{
    public Version Version { get; } = Version.Parse(version);
}
