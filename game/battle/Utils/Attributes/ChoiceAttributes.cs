namespace Ostrel.Runtime.Utils.Attributes;

/// <summary>For authoring tools: the value is one of those that the named member yields.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumerableDropdownAttribute(string enumerableSource) : Attribute
{
    public string EnumerableSource => enumerableSource;
}

/// <summary>For authoring tools: the value is of any class derived from the base type, but for those excluded.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PolyElementAttribute(Type baseType, params Type[] excludeTypes) : Attribute
{
    public Type BaseType => baseType;

    public IReadOnlyList<Type> ExcludeTypes => excludeTypes;
}

/// <summary>For authoring tools: exactly one of the enum's flags is chosen.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SingleEnumFlagsSelectionAttribute : Attribute;
