using R3;

namespace Qel.Engine;

/// <summary>Shows a value by stretching a fill from the left edge of the fill's parent.</summary>
public sealed class Slider : Component
{
    private readonly Subject<float> _changed = new();
    private readonly RectNode? _fill;

    public Slider(RectNode? fill = null, float maxValue = 1)
    {
        _fill = fill;
        MaxValue = maxValue;
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
            StretchFill();
        }
    }

    public Observable<float> Changed => _changed;

    internal RectNode? Fill => _fill;

    /// <summary>Kept between 0 and <see cref="MaxValue"/>. The share of nothing, 0 / 0, counts as 0.</summary>
    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, MaxValue);
            if (field == value) return;
            field = value;
            StretchFill();
            _changed.OnNext(value);
        }
    }

    private void StretchFill() => _fill?.AnchorMax = _fill.AnchorMax with { X = MaxValue > 0 ? Value / MaxValue : 0 };
}
