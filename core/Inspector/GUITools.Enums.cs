/*
 * Draws an enum as its current name beside a "..." toggle, which opens a list of the allowed
 * choices. The overload for the inspector works on boxed values and gets its filter from
 * FindCondition, while other callers pass their own. EnumPickers keeps the open state and the
 * filters found between passes, both keyed by property.
 */
using System.Reflection;

namespace Qel.Utilities;

// The enum picker. Whether its list is open belongs to the property, so all objects of a class share it.
public static partial class GUITools
{
    private static EnumPickers Pickers => EngineContext.Local<EnumPickers>();

    /// <summary>Offers the values that the property's <see cref="EnumConditionAttribute"/> allows, or else all.</summary>
    public static object DrawEnumField(string label, object value, PropertyInfo propertyInfo, Type parentType) =>
        DrawEnumField(label, value, propertyInfo, FindCondition(propertyInfo, parentType) ?? (_ => true));

    public static TEnum DrawEnumField<TEnum>(
        string label, TEnum value, PropertyInfo propertyInfo, Func<TEnum, bool> condition,
        int size = SHORT_LABEL_SIZE, int labelSize = LABEL_SIZE) where TEnum : notnull
    {
        using var row = LabelledRow(label == "" ? "" : $"{label}:", labelSize);
        var isOpen = Gui.Toggle(Pickers.Foldouts.GetValueOrDefault(propertyInfo), "...", EDIT_BUTTON_SIZE, ButtonStyle);
        Pickers.Foldouts[propertyInfo] = isOpen;

        using var column = Gui.Column();
        Gui.Label(value.ToString(), size);
        if (!isOpen) return value;

        using var box = BeginSectionScope();
        // The choices come from the property's type because TEnum may be plain object, as it is
        // for the inspector.
        foreach (var choice in Enum.GetValues(propertyInfo.PropertyType).Cast<TEnum>().Where(condition))
        {
            // Equals compares boxed enums by value, where == on objects would compare references.
            // Pressing the current choice changes nothing and leaves the list open; another choice
            // closes it from the next pass, and the loop still draws the remaining rows.
            if (!Gui.Toggle(choice.Equals(value), $"{choice}") || choice.Equals(value)) continue;
            Pickers.Foldouts.Remove(propertyInfo);
            value = choice;
        }

        return value;
    }

    /// <summary>
    /// Null means that the property has no marker, or that the type itself declares no static
    /// method of that name taking the enum; inherited ones don't count. Only a condition that was
    /// found is cached.
    /// </summary>
    private static Func<object, bool>? FindCondition(PropertyInfo property, Type parentType)
    {
        const BindingFlags OwnStatics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        if (Pickers.Conditions.TryGetValue(property, out var known)) return known;
        if (property.GetCustomAttribute<EnumConditionAttribute>() is not { } marker) return null;
        if (parentType.GetMethod(marker.MethodName, OwnStatics, [property.PropertyType]) is not { } method) return null;
        return Pickers.Conditions[property] = value => (bool)method.Invoke(null, Unwrapped, null, [value], null)!;
    }

    private sealed class EnumPickers
    {
        public Dictionary<PropertyInfo, bool> Foldouts { get; } = [];

        public Dictionary<PropertyInfo, Func<object, bool>> Conditions { get; } = [];
    }
}
