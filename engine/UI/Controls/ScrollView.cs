namespace Qel.Engine;

/// <summary>
/// Moves tall content up and down behind its node, by drag, wheel and inertia. A <see cref="Mask"/> hides the rest.
/// </summary>
public sealed class ScrollView : RectComponent, IDragHandler, IWheelHandler, ILateUpdatable
{
    private const float WheelStep = 60;
    private const float SpeedKeptPerSecond = 0.1f;
    private const float RestingSpeed = 5;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isDragging;

    /// <param name="content">A child of the view. It is hung from the top and takes the height of what it holds.</param>
    public ScrollView(RectNode content) => Content = content.FitHeight().Pin(Anchor.Top);

    public RectNode Content { get; }

    /// <summary>1 at the top, 0 at the bottom and while everything fits.</summary>
    public float VerticalNormalizedPosition
    {
        get => Range > 0 ? 1 - Math.Min(1, Offset / Range) : 0;
        set
        {
            _speed = 0;
            Offset = (1 - value) * Range;
        }
    }

    private float Range => Math.Max(0, Content.Size.Y - RectNode.Size.Y);

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    public void LateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0) return;

        _speed = _isDragging
            ? float.Lerp(_speed, _draggedThisFrame / seconds, Math.Min(1, seconds * 20))
            : _speed * MathF.Pow(SpeedKeptPerSecond, seconds);
        _draggedThisFrame = 0;
        if (Math.Abs(_speed) < RestingSpeed) _speed = 0;

        // Set even at rest, because the content may have shrunk.
        Offset += _isDragging ? 0 : _speed * seconds;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (_isDragging, _speed) = (true, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Offset += pointer.Delta.Y;
        _draggedThisFrame += pointer.Delta.Y;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _isDragging = false;

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        _speed = 0;
        Offset -= pointer.Wheel * WheelStep;
    }

    protected override void OnDisable() => (_isDragging, _speed) = (false, 0);
}
