namespace Qel.Engine;

/// <summary>Plays a controller's clips as its parameters ask. Switching it off forgets the state and the parameters.</summary>
public sealed partial class Animator(AnimatorController controller) : Component, IAnimated
{
    /// <summary>Ends a frame's work even when states of no length lead round in a circle.</summary>
    private const int MaxHops = 256;

    private PoseMixer? _mixer;
    private AnimatorState? _state;
    private float _time;
    private int _nextEvent;

    /// <summary>Another controller starts from its first state, in the rest pose.</summary>
    public AnimatorController Controller
    {
        get;
        set
        {
            if (field == value) return;
            _mixer?.Play(null, 0);
            _mixer?.Apply(0, 0);
            (field, _mixer, _state) = (value, null, null);
        }
    } = controller;

    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, so also during a pause.</summary>
    public bool Unscaled { get; init; }

    public AnimatorState CurrentState => _state ?? Controller.States[0];

    private PoseMixer Mixer => _mixer ??= new PoseMixer(Controller);

    private bool IsAtEnd => _time >= CurrentState.Clip.Length && _nextEvent == CurrentState.Clip.Events.Count;

    /// <summary>Takes the transitions that the parameters allow and shows the pose, now. Events wait for the frame.</summary>
    public void AdvanceByZero()
    {
        Settle();
        Mixer.Apply(_time, 0);
    }

    /// <summary>Plays the current state again, from a fraction of its clip. Events before that point are passed over.</summary>
    public void Restart(float fraction)
    {
        Enter(CurrentState, 0);
        _time = fraction * CurrentState.Clip.Length;
        _nextEvent = CurrentState.Clip.Events.Count(moment => moment.Time < _time);
    }

    void IAnimated.Animate()
    {
        var left = (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        AdvanceByZero();
        for (var hops = 0; left > 0 && hops < MaxHops && IsRunning; hops++) left = PlayToNextStop(left);
    }

    protected override void OnEnable()
    {
        if (_state is null) Enter(CurrentState, 0);
        Mixer.Apply(_time, 0);
    }

    protected override void OnDisable()
    {
        _state = null;
        _parameters.Clear();
    }

    // Stopping at each event lets its listeners see its pose and steer what follows, just as with short frames.
    private float PlayToNextStop(float seconds)
    {
        var (clip, speed) = (CurrentState.Clip, CurrentState.Speed);
        if (IsAtEnd)
        {
            Mixer.Apply(_time, seconds);
            return 0;
        }

        var hasEvent = _nextEvent < clip.Events.Count;
        var stop = hasEvent ? clip.Events[_nextEvent].Time : clip.Length;
        var needed = (stop - _time) / speed;
        if (seconds < needed - Wait.Tolerance)
        {
            Mixer.Apply(_time += seconds * speed, seconds);
            return 0;
        }

        Mixer.Apply(_time = stop, needed);
        if (hasEvent) RaiseEventsDue(clip);
        if (IsRunning) AdvanceByZero();
        return seconds - needed;
    }

    private void RaiseEventsDue(Clip clip)
    {
        while (_state?.Clip == clip && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time)
            clip.Events[_nextEvent++].Raise();
    }

    private void Settle()
    {
        if (_state is null) Enter(CurrentState, 0);
        for (var hops = 0; hops < MaxHops && Controller.TakeTransition(CurrentState, IsAtEnd, _parameters) is { } taken; hops++)
            Enter(taken.Target, taken.FadeSeconds);
        if (IsAtEnd && CurrentState.Clip.Loops) (_time, _nextEvent) = (0, 0);
    }

    private void Enter(AnimatorState state, float fadeSeconds)
    {
        (_state, _time, _nextEvent) = (state, 0, 0);
        Mixer.Play(state.Clip, fadeSeconds);
    }
}
