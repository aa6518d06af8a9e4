namespace Ostrel.Runtime.Utils.Attributes;

/// <summary>For authoring tools: each element is labelled by one of its properties, or by a method of the owner.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ElementNameByAttribute(ElementNameByAttribute.MemberType type, string memberName) : Attribute
{
    public enum MemberType { PropertyInItem, MethodInParent }

    public MemberType Type => type;

    public string MemberName => memberName;
}

/// <summary>For authoring tools: elements are labelled with a name and a running number, or by a format.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NamedArrayAttribute(string itemName, int startingItemNumber = 0, bool customFormatStringProvided = false)
    : Attribute
{
    public string ItemName => itemName;

    public int StartingItemNumber => startingItemNumber;

    public bool CustomFormatStringProvided => customFormatStringProvided;
}
