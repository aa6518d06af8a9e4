/*
 * Keeps its steps sorted by start time and, whenever it is sought itself, seeks each of them to
 * the time since that step's start. Steps are marked as nested, so the runner leaves them to the
 * sequence. Its length is the latest end of a step or pause.
 */
namespace Qel.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _seconds;

    internal Sequence() { }

    private protected override float Seconds => _seconds;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _seconds, tween);

    /// <summary>Plays together with what was last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this plays during the pause, not after it.
        _lastStart = _seconds;
        _seconds += seconds;
        return this;
    }

    /// <summary>
    /// An empty sequence lasts 0 seconds, so it completes, and calls the action, as soon as its
    /// start is reached.
    /// </summary>
    public Sequence AppendCallback(Action action) => Append(new Sequence().OnComplete(action));

    public Sequence Insert(float start, Tween tween)
    {
        if (!double.IsFinite(tween.TotalSeconds)) throw new ArgumentException("A sequence can't hold an endless tween");

        tween.IsNested = true;
        // Goes behind steps with the same start, so equals run in the order added.
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        _seconds = Math.Max(_seconds, start + (float)tween.TotalSeconds);
        return this;
    }

    public new Sequence LinkTo(Node owner) => (Sequence)base.LinkTo(owner);

    private protected override void Apply(float progress)
    {
        // At the end rounding must not leave a step just short, so all are sought far past theirs.
        // IsActive is checked each time because a step's callback may kill this sequence.
        var time = progress < 1 ? progress * _seconds : double.MaxValue;
        for (var i = 0; i < _steps.Count && IsActive; i++) _steps[i].Tween.Seek(time - _steps[i].Start);
    }

    private protected override void OnEnded()
    {
        foreach (var (_, tween) in _steps) tween.Kill();
    }
}
