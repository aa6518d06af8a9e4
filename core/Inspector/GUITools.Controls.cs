/*
 * Draws controls for single values and answers the value for the current pass. Number, colour and
 * asset rows share DrawEditedText, which turns unchanged text into null, so an untouched value
 * never makes a round trip through its text form. LabelledRow opens the row of each labelled
 * control, and the using in the calling method closes it.
 */
using System.Globalization;

namespace Qel.Utilities;

// One labelled row for each kind of control. One that was not edited answers exactly what it was given.
public static partial class GUITools
{
    public static bool DrawToggleField(string? label, bool value, int size = LABEL_SIZE)
    {
        using var row = LabelledRow(label, size);
        return Gui.Toggle(value);
    }

    public static string DrawTextField(string? label, string? value, int size = LABEL_SIZE)
    {
        using var row = LabelledRow(label, size);
        return Gui.TextArea(value ?? "");
    }

    public static string DrawTextField(string? label, string? value, int areaSize, int size)
    {
        using var row = LabelledRow(label, size);
        return Gui.TextArea(value ?? "", areaSize);
    }

    public static float DrawSliderField(string? label, float value, float min, float max, int size = LABEL_SIZE)
    {
        using var row = LabelledRow(label, size);
        var slid = Gui.Slider(value, min, max);
        var rounded = (float)Math.Round(slid * 100) / 100;
        Gui.Label($"[{rounded}]", width: 45);
        // Rounding to hundredths applies only to a slider that moved: 0.256 comes back as 0.26
        // after a drag to it, but an untouched 0.256 is returned whole even though its label reads
        // [0.26].
        return slid.Equals(value) ? value : rounded;
    }

    public static float DrawFloatField(
        string? label, float value, float min = float.MinValue, float max = float.MaxValue, int size = LABEL_SIZE) =>
        DrawNumberText(label, value, min, max, size, NumberStyles.Float);

    /// <summary>
    /// The integer style accepts no decimal point, so typing 1.5 fails to parse and keeps the old
    /// number.
    /// </summary>
    public static int DrawIntField(
        string? label, int value, int min = int.MinValue, int max = int.MaxValue, int size = LABEL_SIZE) =>
        DrawNumberText(label, value, min, max, size, NumberStyles.Integer);

    public static long DrawLongField(
        string? label, long value, long min = long.MinValue, long max = long.MaxValue, int size = LABEL_SIZE) =>
        DrawNumberText(label, value, min, max, size, NumberStyles.Integer);

    /// <summary>
    /// Text that HtmlColor can't read, such as five digits, leaves the colour as it was.
    /// </summary>
    public static Color DrawColorField(string? label, Color value, int size = LABEL_SIZE) =>
        DrawEditedText(label, value.ToHex(withAlpha: true), size) is { } text ? HtmlColor.Parse(text) ?? value : value;

    public static AssetReference DrawAssetReference(string? label, AssetReference value, int size = LABEL_SIZE)
    {
        var shown = string.IsNullOrEmpty(value.SubObjectName) ? value.AssetGuid : $"{value.AssetGuid}:{value.SubObjectName}";
        // Emptied text is accepted as a reference, but text made of colons alone is not, since it
        // names no asset. Without an accepted edit the answer is a copy, not the instance passed
        // in.
        return DrawEditedText(label, shown ?? "", size) is { } text && (text.Length == 0 || text.Trim(':').Length > 0)
            ? AssetReferenceExtensions.CreateAssetReference(text)
            : value with { };
    }

    /// <summary>A button that shows the choice and steps on to the next.</summary>
    public static string DrawDropdownList(string currentValue, IReadOnlyList<string> values) =>
        Gui.Button(currentValue ?? "") && values.Count > 0
            ? values[(values.IndexOf(currentValue) + 1) % values.Count]
            : currentValue!;

    /// <summary>
    /// An empty label leaves out the label control altogether; null does not.
    /// </summary>
    private static GuiScope LabelledRow(string? label, int size)
    {
        var row = Gui.Row();
        if (label != "") Gui.Label(label, size);
        return row;
    }

    /// <returns>Null unless the text was edited in this pass.</returns>
    private static string? DrawEditedText(string? label, string shown, int size) =>
        DrawTextField(label, shown, size) is var text && text != shown ? text : null;

    /// <summary>
    /// A comma counts as a decimal point, so "1,5" reads as 1.5 in any culture. The bounds apply
    /// only to text that was edited and parsed: with a maximum of 10, typing 12 gives 10, while an
    /// untouched 12 stays 12.
    /// </summary>
    private static T DrawNumberText<T>(string? label, T value, T min, T max, int size, NumberStyles style) where T : INumber<T>
    {
        var text = DrawEditedText(label, value.ToString(null, CultureInfo.InvariantCulture), size);
        return T.TryParse(text?.Replace(',', '.'), style, CultureInfo.InvariantCulture, out var typed)
            ? T.Clamp(typed, min, max)
            : value;
    }
}
