/*
 * Turns one JSON token into a value of the type that a member or list asks for. Read tries its
 * cases from top to bottom and the first that fits decides; lists call Read again for each item,
 * and objects go on to ReadRecord. A token of the wrong shape throws through Bad, which adds the
 * file and the token's path.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Ostrel.Runtime.Configs;

internal sealed partial class DataReader
{
    /// <summary>
    /// Enums go by name, colours as "#RRGGBB", vectors and rotations (in degrees) as arrays, curves as [time, value]
    /// pairs, pictures and templates by asset key, and filed records by id.
    /// </summary>
    public object? Read(JToken token, Type type)
    {
        // An int? is read as an int. Fill skips a null member, so a null token comes here only
        // from elsewhere, such as a list item.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string)) return Text(token);
        if (type == typeof(float)) return Number(token);
        if (type == typeof(int)) return WholeNumber(token);
        if (type == typeof(bool))
            return token.Type == JTokenType.Boolean ? (bool)token : throw Bad(token, "expected true or false");
        if (type.IsEnum) return EnumMember(token, type);
        if (type == typeof(Color)) return HexColor(token);
        if (type == typeof(Vector2)) return new Vector2(Numbers(token, 2));
        if (type == typeof(Vector3)) return new Vector3(Numbers(token, 3));
        if (type == typeof(Quaternion)) return Euler.Rotation(new Vector3(Numbers(token, 3)));
        if (type == typeof(Curve))
            return new Curve([.. Items(token).Select(point => Numbers(point, 2)).Select(xy => (xy[0], xy[1]))]);
        if (type == typeof(Sprite)) return Assets.Find<Sprite>(Text(token)) ?? throw Bad(token, $"there is no picture '{token}'");
        if (type.IsAssignableTo(typeof(ITemplate<Component>))) return TemplateOf(token, type);
        if (ElementOf(type) is { } element) return ListOf(token, element);
        // An object is a record written in place, even for a type that has a folder. A text is
        // taken as an id only if the type has a folder; otherwise ReadRecord refuses it as no
        // object.
        if (token.Type != JTokenType.String || TuningData.FolderOf(type) is null) return ReadRecord(token, type);

        // Find also answers null when the id exists but its record is of another kind, so both
        // cases give this message.
        return TuningData.Find(type, Text(token)) ?? throw Bad(token, $"there is no {type.Name} '{token}'");
    }

    /// <summary>
    /// IReadOnlyList&lt;EnemyData&gt; gives EnemyData, because an EnemyData[] can be assigned to
    /// it. A List&lt;T&gt; is a class and gives null, so it would be read as a record.
    /// </summary>
    private static Type? ElementOf(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { IsInterface: true, GenericTypeArguments: [var element] } when type.IsAssignableFrom(element.MakeArrayType()) => element,
        _ => null,
    };

    private string Text(JToken token) => token.Type == JTokenType.String ? (string)token! : throw Bad(token, "expected a text");

    private float Number(JToken token) =>
        token.Type is JTokenType.Float or JTokenType.Integer ? (float)token : throw Bad(token, "expected a number");

    /// <summary>
    /// Json.NET holds a whole number as a long, or as a BigInteger if it is larger. The range test
    /// comes before the cast, so 3000000000 gets this message instead of an overflow, and 3.0 is
    /// refused as a double.
    /// </summary>
    private int WholeNumber(JToken token) => token is JValue { Value: long and >= int.MinValue and <= int.MaxValue }
        ? (int)token
        : throw Bad(token, "expected a whole number");

    private JArray Items(JToken token) => token as JArray ?? throw Bad(token, "expected a list");

    private float[] Numbers(JToken token, int count) =>
        Items(token).Count == count ? [.. token.Select(Number)] : throw Bad(token, $"expected {count} numbers");

    /// <summary>
    /// IsDefined wants the exact name in the exact case. Enum.Parse alone would also take "1" or a
    /// list of names with commas.
    /// </summary>
    private object EnumMember(JToken token, Type type) => Enum.IsDefined(type, Text(token))
        ? Enum.Parse(type, Text(token))
        : throw Bad(token, $"expected one of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>
    /// Exactly six digits must follow the '#', so the short form #FFF is refused.
    /// </summary>
    private Color HexColor(JToken token) =>
        Text(token) is ['#', .. { Length: 6 } digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgb)
            ? Color.Rgb(rgb)
            : throw Bad(token, "expected a colour such as #FFC233");

    private object TemplateOf(JToken token, Type type) =>
        Assets.Find<object>(Text(token)) is { } found && type.IsInstanceOfType(found)
            ? found
            : throw Bad(token, $"there is no {type.GenericTypeArguments[0].Name} template '{token}'");

    private Array ListOf(JToken token, Type element)
    {
        var items = Items(token);
        // The array has the exact element type, so that it can be set on a property typed as an
        // array or as a read-only list of that element.
        var list = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++) list.SetValue(Read(items[i], element), i);
        return list;
    }
}
