namespace Qel.Engine;

/// <summary>A tween of one value. It reads its starting value when its delay is over or its turn in a sequence comes.</summary>
public sealed class Tween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;
    private readonly T _end;
    private T? _start;
    private Easing _easing;

    internal Tween(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> lerp) =>
        (_get, _set, _end, Seconds, _lerp) = (get, set, end, Math.Max(0, seconds), lerp);

    private protected override float Seconds { get; }

    /// <summary>Starts from this value, and sets it at once.</summary>
    public Tween<T> From(T start)
    {
        _start = start;
        _set(start);
        return this;
    }

    public Tween<T> SetEase(Easing easing)
    {
        _easing = easing;
        return this;
    }

    /// <summary>
    /// Plays that many times, or for ever with -1. With <paramref name="yoyo"/> every other loop runs backwards.
    /// </summary>
    public Tween<T> SetLoops(int loops, bool yoyo = false)
    {
        Repeat(loops, yoyo);
        return this;
    }

    public new Tween<T> SetDelay(float seconds) => (Tween<T>)base.SetDelay(seconds);

    public new Tween<T> LinkTo(Node owner) => (Tween<T>)base.LinkTo(owner);

    private protected override void Apply(float progress) => _set(_lerp(_start ??= _get(), _end, _easing.Evaluate(progress)));
}
