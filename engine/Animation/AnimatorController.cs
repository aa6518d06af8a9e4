namespace Qel.Engine;

/// <summary>The states of one animator and the transitions between them. The first state added is where it starts.</summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<Transition> _fromAny = [];

    internal IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Without a clip the state shows the rest pose.</summary>
    public AnimatorState State(string name, Clip? clip = null, float speed = 1)
    {
        _states.Add(new AnimatorState(name, clip ?? new Clip(), speed));
        return _states[^1];
    }

    /// <summary>A transition from every state, tried before the state's own.</summary>
    public Transition FromAnyTo(AnimatorState target)
    {
        _fromAny.Add(new Transition(target));
        return _fromAny[^1];
    }

    internal Transition? TakeTransition(AnimatorState from, bool isAtEnd, Dictionary<ParameterId, float> parameters)
    {
        foreach (var transition in _fromAny)
            if (transition.TryTake(from, isAtEnd, parameters)) return transition;
        foreach (var transition in from.Transitions)
            if (transition.TryTake(from, isAtEnd, parameters)) return transition;
        return null;
    }
}
