/*
 * Builds tweens from a getter, a setter and a blend that suits the value's type. Creating one
 * already adds it to the TweenRunner, so nothing has to start it.
 */
namespace Qel.Engine;

public abstract partial class Tween
{
    /// <summary>Moves a value on from wherever it stands when the tween starts.</summary>
    public static Tween<float> To(Func<float> get, Action<float> set, float end, float seconds) =>
        new(get, set, end, seconds, float.Lerp);

    /// <summary>
    /// Blended as doubles, which hold every int exactly. Halves round to the even number: from 0 to
    /// 5, the middle gives 2.
    /// </summary>
    public static Tween<int> To(Func<int> get, Action<int> set, int end, float seconds) =>
        new(get, set, end, seconds, static (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)));

    public static Tween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(get, set, end, seconds, Vector2.Lerp);

    public static Tween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(get, set, end, seconds, Vector3.Lerp);

    public static Tween<Color> To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new(get, set, end, seconds, Color.Lerp);

    /// <summary>
    /// The getter is a constant, so set is first called when the tween first applies, not here.
    /// </summary>
    public static Tween<float> Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>Counts in whole numbers.</summary>
    public static Tween<int> Count(int from, int to, float seconds, Action<int> set) => To(() => from, set, to, seconds);

    public static Sequence Sequence() => new();

    /// <summary>Kills the tweens that are linked to the node.</summary>
    public static void KillAll(Node node) => EngineContext.Local<TweenRunner>().KillAll(node);
}
