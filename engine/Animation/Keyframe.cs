namespace Qel.Engine;

/// <summary>
/// A value at a moment of a clip, and the ease of the way there. Written as a tuple: <c>(0.2f, 40, Ease.OutBack)</c>.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
