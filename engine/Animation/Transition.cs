namespace Qel.Engine;

/// <summary>A way into a state, taken as soon as all its conditions hold.</summary>
public sealed class Transition
{
    private readonly List<(ParameterId Id, Func<float, bool> Holds)> _conditions = [];
    private readonly List<AnimatorState> _excluded = [];
    private ParameterId? _trigger;
    private bool _waitsForEnd;

    internal Transition(AnimatorState target) => Target = target;

    internal AnimatorState Target { get; }

    internal float FadeSeconds { get; private set; }

    /// <summary>Needs the trigger, and uses it up. A trigger stays set until some transition does so.</summary>
    public Transition On(ParameterId trigger)
    {
        _trigger = trigger;
        return If(trigger);
    }

    public Transition If(ParameterId flag) => If(flag, value => value != 0);

    public Transition Unless(ParameterId flag) => If(flag, 0);

    public Transition If(ParameterId number, int equals) => If(number, value => value == equals);

    public Transition If(ParameterId number, Func<float, bool> holds)
    {
        _conditions.Add((number, holds));
        return this;
    }

    /// <summary>Waits until the clip has ended and raised its events.</summary>
    public Transition AtEnd()
    {
        _waitsForEnd = true;
        return this;
    }

    /// <summary>Keeps a transition from any state out of these; its trigger waits until they are over.</summary>
    public Transition Except(params ReadOnlySpan<AnimatorState> states)
    {
        _excluded.AddRange(states);
        return this;
    }

    /// <summary>Eases out of the old pose. The new state is the current one from the start.</summary>
    public Transition CrossFade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    internal bool TryTake(AnimatorState from, bool isAtEnd, Dictionary<ParameterId, float> parameters)
    {
        if ((_waitsForEnd && !isAtEnd) || _excluded.Contains(from)) return false;

        // A condition that simply stays true would restart its own state in every frame.
        if (from == Target && _trigger is null && !_waitsForEnd) return false;

        foreach (var (id, holds) in _conditions)
            if (!holds(parameters.GetValueOrDefault(id))) return false;

        if (_trigger is { } trigger) parameters[trigger] = 0;
        return true;
    }
}
