namespace Qel.Engine;

/// <summary>
/// A named state of a controller: the clip it plays and the ways out of it, tried in the order they were added.
/// </summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Clip clip, float speed) => (Name, Clip, Speed) = (name, clip, speed);

    public string Name { get; }

    public Clip Clip { get; }

    public float Speed { get; }

    internal List<Transition> Transitions { get; } = [];

    public Transition To(AnimatorState target)
    {
        Transitions.Add(new Transition(target));
        return Transitions[^1];
    }

    /// <summary>Goes on to another state when the clip ends.</summary>
    public AnimatorState Then(AnimatorState next, float fadeSeconds = 0)
    {
        To(next).AtEnd().CrossFade(fadeSeconds);
        return this;
    }
}
