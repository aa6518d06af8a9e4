namespace Qel.Utilities;

/// <summary>What the inspector calls the entries of a list.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MembersNameAttribute(string label) : Attribute
{
    public string Label => label;
}
