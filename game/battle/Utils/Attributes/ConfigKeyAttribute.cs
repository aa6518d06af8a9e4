namespace Ostrel.Runtime.Utils.Attributes;

/// <summary>The text, or each text of the list, must be a key of that config. The data loader checks it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConfigKeyAttribute(Type configType, bool isShowConfigReference = true) : Attribute
{
    public Type ConfigType => configType;

    public bool IsShowConfigReference => isShowConfigReference;
}
