namespace Plenvara.Scenes;

/// <summary>
/// Writes a clip in terms of joints, for a puppet that faces right; joints it lacks are passed over. Distances are in the art's
/// units. A positive angle swings a hanging limb forwards and leans a body back.
/// </summary>
internal sealed class Motion(Rig rig, float seconds, bool loops = false)
{
    public Clip Clip { get; } = new(seconds, loops);

    public Motion Turn(Joint joint, params Keyframe[] keys) => Each(joint, Clip.Rotate, keys);

    public Motion Shift(Joint joint, params Keyframe[] keys) => Each(joint, Clip.MoveX, InWorldUnits(keys));

    public Motion Lift(Joint joint, params Keyframe[] keys) => Each(joint, Clip.MoveY, InWorldUnits(keys));

    /// <summary>Scales the height, and the width the other way, so that the piece keeps its bulk.</summary>
    public Motion Stretch(Joint joint, params Keyframe[] keys) => Each(joint, Clip.ScaleY, keys)
        .Each(joint, Clip.ScaleX, Array.ConvertAll(keys, key => key with { Value = 1 / MathF.Sqrt(key.Value) }));

    public Motion Wince(float until = float.MaxValue)
    {
        Clip.Hide(rig.CalmFace, 0, until).Show(rig.HurtFace, 0, until);
        return this;
    }

    private static Keyframe[] InWorldUnits(Keyframe[] keys) =>
        Array.ConvertAll(keys, key => key with { Value = key.Value / Sprite.UnitsPerWorldUnit });

    private Motion Each(Joint joint, Func<Node, Keyframe[], Clip> addTrack, Keyframe[] keys)
    {
        foreach (var node in rig[joint]) addTrack(node, keys);
        return this;
    }
}
