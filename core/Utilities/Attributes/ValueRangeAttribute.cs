namespace Qel.Utilities;

/// <summary>The bounds of a number's field in the inspector.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ValueRangeAttribute(float minValue, float maxValue) : Attribute
{
    public float MinValue => minValue;

    public float MaxValue => maxValue;
}
