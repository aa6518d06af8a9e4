/*
 * Passes a number of any type through a float, int or long control and converts the result back.
 * Draw serves the integers and DrawReal the rest; both use a slider when the bounds differ and a
 * text box otherwise. Each compares the answer with what was shown, so an untouched number keeps
 * the digits that the control's type can't hold.
 */
namespace Qel.Utilities;

/// <summary>
/// Edits a number of any type through the toolkit's controls, which only know float, int and long.
/// The narrowed number is taken back only when it was edited.
/// </summary>
internal readonly struct NumberField(string? label, float min, float max, int size)
{
    /// <summary>
    /// This is one more than decimal.MaxValue, hence the strict comparison in DrawReal.
    /// </summary>
    private const float DecimalLimit = 79228162514264337593543950336f;

    private bool IsSlider => !min.Equals(max);

    public T Draw<T>(T value) where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        if (IsSlider) return Slide(float.CreateTruncating(value)) is { } slid ? Truncate<T>(slid) : value;

        return IsWide<T>() ? Type<T, long>(value, GUITools.DrawLongField) : Type<T, int>(value, GUITools.DrawIntField);
    }

    public T DrawReal<T>(T value) where T : INumber<T>
    {
        var shown = float.CreateSaturating(value);
        var least = value is double ? float.NegativeInfinity : float.MinValue;
        var edited = IsSlider ? Slide(shown) ?? shown : GUITools.DrawFloatField(label, shown, least, float.MaxValue, size);
        var fits = value is not decimal || Math.Abs(edited) < DecimalLimit;
        // An untouched double 0.1 is returned as it was, not as the nearest float. Equals also
        // treats NaN as equal to itself, so an untouched NaN doesn't count as an edit.
        return fits && !edited.Equals(shown) ? T.CreateSaturating(edited) : value;
    }

    private static bool IsWide<T>() where T : IBinaryInteger<T> => T.Zero.GetByteCount() == sizeof(long);

    private static T Truncate<T>(float slid) where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        IsWide<T>() ? Truncate<T, long>(slid) : Truncate<T, int>(slid);

    // A slider that reaches beyond its type saturates at 32 or 64 bits, and wraps from there.
    private static T Truncate<T, TSigned>(float slid)
        where T : IBinaryInteger<T>, IMinMaxValue<T>
        where TSigned : IBinaryInteger<TSigned>, IMinMaxValue<TSigned>
    {
        // Values beyond the signed range must not pass through TSigned here: 3000000000 fits a
        // uint but would saturate at 2147483647 as an int.
        if (T.Zero is uint or ulong && slid >= 0) return T.CreateSaturating(slid);

        var overflows = float.IsPositiveInfinity(slid) && T.IsNegative(T.MinValue);
        // The low bits are kept, so a byte slid to 300 becomes 44 and one slid to -1 becomes 255.
        return T.CreateTruncating(overflows ? TSigned.MinValue : TSigned.CreateSaturating(slid));
    }

    private float? Slide(float shown) =>
        GUITools.DrawSliderField(label, shown, min, max, size) is var slid && !slid.Equals(shown) ? slid : null;

    /// <summary>
    /// The type's own limits bound what is typed, so 300 for a byte gives 255. A uint of 3000000000
    /// is shown as 2147483647, yet survives until that number is edited.
    /// </summary>
    private T Type<T, TSigned>(T value, Func<string?, TSigned, TSigned, TSigned, int, TSigned> draw)
        where T : IBinaryInteger<T>, IMinMaxValue<T>
        where TSigned : IBinaryInteger<TSigned>
    {
        var shown = TSigned.CreateSaturating(value);
        var typed = draw(label, shown, TSigned.CreateSaturating(T.MinValue), TSigned.CreateSaturating(T.MaxValue), size);
        return typed == shown ? value : T.CreateTruncating(typed);
    }
}
