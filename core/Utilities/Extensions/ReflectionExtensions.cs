using System.Reflection;

namespace Qel.Utilities;

/// <summary>Finds out whether a property has storage of its own.</summary>
public static class ReflectionExtensions
{
    private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>True for a setter of any visibility, and for a get-only automatic property.</summary>
    public static bool HasPrivateSetter(this PropertyInfo? property) =>
        property is not null
        && (property.SetMethod is not null
            || property.DeclaringType?.GetField(GetBackingFieldName(property.Name), Hidden) is not null);

    public static string GetBackingFieldName(string propertyName) => $"<{propertyName}>k__BackingField";
}
