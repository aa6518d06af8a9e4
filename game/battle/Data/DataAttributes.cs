namespace Ostrel.Runtime.Configs;

/// <summary>
/// Records of this class and its kinds lie in a folder under "data", keyed by id; other data name them by that id.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DataFolderAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The member takes the id that its record is filed under.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DataIdAttribute : Attribute;

/// <summary>The member's key, where that is not its name as a field: "_maxHealth" for MaxHealth.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DataKeyAttribute(string key) : Attribute
{
    public string Key => key;
}

/// <summary>The text, or each text of the list, must be a key of every string table.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TextKeyAttribute : Attribute;

/// <summary>The list or text must hold something.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotEmptyAttribute : Attribute;
