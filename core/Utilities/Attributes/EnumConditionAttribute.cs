namespace Qel.Utilities;

/// <summary>Names a static method of the owner that says which values the member's enum picker offers.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumConditionAttribute(string methodName) : Attribute
{
    public string MethodName => methodName;
}
