using System.Reflection;

namespace Qel.Utilities;

// The inspector: a row for each public property that can be read and written, written back in every pass.
public static partial class GUITools
{
    /// <summary>A failure of the inspected object's own code reaches the caller as it was thrown.</summary>
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    private static readonly MethodInfo ListEditor = typeof(GUITools).GetMethod(nameof(DrawListField))!;

    public static void DrawSimpleFields<T>(T typeObject, params IReadOnlyList<string> exclude) =>
        DrawSimpleFields(typeObject, 0, exclude);

    /// <summary>Nested records get an empty row. A structure is only shown, since each row edits a copy of it.</summary>
    public static void DrawSimpleFields<T>(T typeObject, float offset, params IReadOnlyList<string> exclude)
    {
        if (typeObject is null) return;

        foreach (var property in typeObject.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (exclude.Contains(property.Name) || !IsInspected(property)) continue;

            using var row = Gui.Row();
            Gui.Space(offset);
            if (DrawProperty(typeObject, property) is { } value)
                property.SetValue(typeObject, value, Unwrapped, null, null, null);
        }
    }

    private static bool IsInspected(PropertyInfo property) =>
        property is { CanRead: true, CanWrite: true }
        && property.GetIndexParameters().Length == 0
        && !Attribute.IsDefined(property, typeof(HideInInspectorAttribute));

    /// <returns>The value to write back; null when the property has no control.</returns>
    private static object? DrawProperty(object owner, PropertyInfo property)
    {
        var (name, type) = (property.Name, property.PropertyType);
        var range = property.GetCustomAttribute<ValueRangeAttribute>();
        var (min, max) = (range?.MinValue ?? 0, range?.MaxValue ?? 0);

        if (type.IsEnum) return DrawEnumField(name, Read()!, property, owner.GetType());
        if (type == typeof(string)) return DrawField(name, (string?)Read());
        if (type == typeof(AssetReference)) return DrawField(name, (AssetReference?)Read());
        if (type == typeof(bool) || type == typeof(decimal) || IsNumber(type)) return DrawField(name, Read(), min, max);
        if (type.IsValueType)
            return Read() is { } value && (value is Color || IsVector(value.GetType())) ? DrawField(name, value) : null;
        if (!type.IsSubclassOfRawGeneric(typeof(List<>)) || Read() is not { } list) return null;

        var element = list.GetType().GetCollectItemTypes().First();
        var isText = element == typeof(string) || element == typeof(AssetReference);
        if (!isText && !IsNumber(element) && !IsVector(element)) return null;

        var label = property.GetCustomAttribute<MembersNameAttribute>()?.Label ?? "";
        ListEditor.MakeGenericMethod(element)
            .Invoke(null, Unwrapped, null, [name, label, list, min, max, SHORT_LABEL_SIZE, null], null);
        return list;

        object? Read() => property.GetValue(owner, Unwrapped, null, null, null);
    }

    private static bool IsNumber(Type type) => !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Double;

    private static bool IsVector(Type type) =>
        type == typeof(Vector2) || type == typeof(Vector2Int) || type == typeof(Vector3) || type == typeof(Vector3Int);
}
