using System.Runtime.CompilerServices;

namespace Qel.Engine;

/// <summary>
/// A change over time, which starts by itself on the next frame. It runs on while its node is switched off and dies when the
/// node is destroyed. Awaiting it ends quietly, whether it completes or is killed.
/// </summary>
public abstract partial class Tween
{
    private readonly int _birthFrame = Time.Frame;
    private CompletionSource? _ended;
    private Action? _onComplete;
    private Node? _owner;
    private double _elapsed;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private bool _unscaled;

    private protected Tween() => EngineContext.Local<TweenRunner>().Add(this);

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether a sequence plays it, instead of the loop.</summary>
    internal bool IsNested { get; set; }

    internal double TotalSeconds => _delay + (_loops < 0 ? double.PositiveInfinity : (double)Seconds * _loops);

    /// <summary>The length of one loop.</summary>
    private protected abstract float Seconds { get; }

    public Tween SetDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    private protected void Repeat(int loops, bool yoyo) => (_loops, _yoyo) = (loops, yoyo);

    /// <summary>Runs on real time, so also during a pause.</summary>
    public Tween Unscaled()
    {
        _unscaled = true;
        return this;
    }

    /// <summary>Ties it to a node: it dies with the node, and <see cref="KillAll"/> finds it.</summary>
    public Tween LinkTo(Node owner)
    {
        _owner = owner;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops it where it is, without its completion callbacks.</summary>
    public void Kill() => End(completed: false);

    /// <summary>Jumps to its end. An endless tween has none, and carries on.</summary>
    public void Complete()
    {
        if (double.IsFinite(TotalSeconds)) Seek(TotalSeconds);
    }

    /// <summary>Cancelling kills the tween, and the task still completes normally.</summary>
    public async Task WaitAsync(CancellationToken token = default)
    {
        using var registration = token.Register(Kill);
        if (IsActive) await (_ended ??= new CompletionSource()).Task;
    }

    public TaskAwaiter GetAwaiter() => WaitAsync().GetAwaiter();

    internal bool IsLinkedTo(Node node) => _owner == node;

    internal void Advance()
    {
        if (_birthFrame != Time.Frame) Seek(_elapsed += _unscaled ? Time.UnscaledDelta : Time.Delta);
    }

    internal void Seek(double time)
    {
        if (_owner is { IsDestroyed: true }) Kill();
        if (!IsActive || time < _delay - Wait.Tolerance) return;

        var isOver = time >= TotalSeconds - Wait.Tolerance;
        var cycles = isOver || Seconds <= 0 ? _loops : Math.Max(0, time - _delay) / Seconds;
        var loop = isOver ? _loops - 1 : (long)cycles;
        var progress = (float)(cycles - loop);
        Apply(_yoyo && loop % 2 == 1 ? 1 - progress : progress);
        if (isOver) End(completed: true);
    }

    private protected abstract void Apply(float progress);

    private protected virtual void OnEnded() { }

    private void End(bool completed)
    {
        if (!IsActive) return;

        IsActive = false;
        OnEnded();
        try
        {
            if (completed) _onComplete?.Invoke();
        }
        finally
        {
            _ended?.TrySetResult();
        }
    }
}
