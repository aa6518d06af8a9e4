/*
 * Picks a control by the runtime type of a value, so it also works when T is object, as with the
 * inspector's boxed numbers. DrawField sends numbers through NumberField and vectors through
 * DrawVectorField, which calls DrawField again for each component. Whatever no control matches
 * goes to DrawSimpleFields, which edits the object in place. Results return through CastTo, which
 * checks the type without converting it.
 */
namespace Qel.Utilities;

// Controls chosen by the type of the value.
public static partial class GUITools
{
    private const int ComponentLabelSize = 20;

    /// <summary>A number gets a slider when the bounds differ. An object with no control of its own gets the inspector.</summary>
    public static T DrawField<T>(string? label, T value, float min = 0, float max = 0, int size = LABEL_SIZE)
    {
        // A null matches no type pattern below, so these two types get an empty instance first.
        // Any other null reaches DrawSimpleFields, which draws nothing, and is returned as null.
        if (value is null && (typeof(T) == typeof(string) || typeof(T) == typeof(AssetReference))) value = CreateInstance<T>();

        var field = new NumberField(label, min, max, size);
        // Each number arm keeps its own type, so a byte comes back as a boxed byte and passes
        // CastTo; an int in its place would throw.
        object? edited = value switch
        {
            bool flag => DrawToggleField(label, flag, size),
            string text => DrawTextField(label, text, size),
            sbyte number => field.Draw(number),
            byte number => field.Draw(number),
            short number => field.Draw(number),
            ushort number => field.Draw(number),
            int number => field.Draw(number),
            uint number => field.Draw(number),
            long number => field.Draw(number),
            ulong number => field.Draw(number),
            float number => field.DrawReal(number),
            double number => field.DrawReal(number),
            decimal number => field.DrawReal(number),
            AssetReference reference => DrawAssetReference(label, reference, size),
            Color color => DrawColorField(label, color),
            Vector2 or Vector2Int or Vector3 or Vector3Int => DrawVectorField(label, value),
            _ => null,
        };
        if (edited is not null) return CastTo<T>(edited);

        DrawSimpleFields(value);
        return value;
    }

    /// <summary>
    /// A value that is no vector comes back unchanged, with only its label drawn.
    /// </summary>
    public static T DrawVectorField<T>(string? label, T val)
    {
        using var row = Gui.Row();
        if (!string.IsNullOrEmpty(label)) Gui.Label($"{label}:", LABEL_SIZE);
        return val switch
        {
            Vector2 v => CastTo<T>(new Vector2(Component("x", v.X), Component("y", v.Y))),
            Vector2Int v => CastTo<T>(new Vector2Int(Component("x", v.X), Component("y", v.Y))),
            Vector3 v => CastTo<T>(new Vector3(Component("x", v.X), Component("y", v.Y), Component("z", v.Z))),
            Vector3Int v => CastTo<T>(new Vector3Int(Component("x", v.X), Component("y", v.Y), Component("z", v.Z))),
            _ => val,
        };

        // With the bounds left at 0 and 0, a component is drawn as a text box, not a slider.
        static TNumber Component<TNumber>(string name, TNumber number) => DrawField(name, number, size: ComponentLabelSize);
    }

    /// <summary>
    /// Null always throws, even for a nullable T, because it never matches a type pattern. A boxed
    /// int is not widened either: asking for long throws "Can't cast Int32 to Int64".
    /// </summary>
    public static T CastTo<T>(object? value) =>
        value is T cast ? cast : throw new InvalidCastException($"Can't cast {value?.GetType().Name} to {typeof(T).Name}");

    /// <summary>A new element for a list.</summary>
    public static T CreateInstance<T>() =>
        typeof(T) == typeof(string) ? CastTo<T>("")
        : typeof(T) == typeof(AssetReference) ? CastTo<T>(new AssetReference())
        : Activator.CreateInstance<T>();
}
