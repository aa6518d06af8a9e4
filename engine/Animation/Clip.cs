namespace Qel.Engine;

/// <summary>
/// A motion: tracks of keyframes, and events. Moves, turns and scales count from each node's own transform and a null node is
/// passed over, so one function that builds a clip serves puppets of any build.
/// </summary>
/// <example><c>new Clip(0.5f).Rotate(arm, (0.2f, 90), (0.3f, -40, Ease.InQuad), (0.5f, 0)).Event(0.3f, Strike)</c></example>
public sealed class Clip(float length = 0, bool loops = false)
{
    private readonly List<Track> _tracks = [];
    private readonly List<(float Time, Action Raise)> _events = [];

    public float Length => length;

    public bool Loops => loops && length > 0;

    internal IReadOnlyList<Track> Tracks => _tracks;

    internal IReadOnlyList<(float Time, Action Raise)> Events => _events;

    /// <summary>Sets what the clip drives as it stands at that time, as a frame that reaches it would.</summary>
    public void PoseAt(float time)
    {
        foreach (var track in _tracks) track.Channel.Set(track.Evaluate(time));
    }

    /// <summary>Sets what the clip drives as it stands at rest.</summary>
    internal void PoseAtRest()
    {
        foreach (var track in _tracks) track.Channel.Set(track.Channel.Rest);
    }

    public Clip MoveX(Node? node, params Keyframe[] keys) => node is null ? this : Drive(Channel.Offset(node, 0), keys);

    public Clip MoveY(Node? node, params Keyframe[] keys) => node is null ? this : Drive(Channel.Offset(node, 1), keys);

    /// <summary>Degrees anticlockwise.</summary>
    public Clip Rotate(Node? node, params Keyframe[] keys) => node is null ? this : Drive(Channel.Angle(node, 2), keys);

    public Clip ScaleX(Node? node, params Keyframe[] keys) => node is null ? this : Drive(Channel.Scale(node, 0), keys);

    public Clip ScaleY(Node? node, params Keyframe[] keys) => node is null ? this : Drive(Channel.Scale(node, 1), keys);

    public Clip Scale(Node? node, params Keyframe[] keys) => ScaleX(node, keys).ScaleY(node, keys);

    /// <summary>The keys are the alpha itself; at rest it is what it was when the clip was built.</summary>
    public Clip Fade(CanvasGroup group, params Keyframe[] keys) =>
        Drive(Channel.Alpha(group), keys);

    /// <summary>Switches a node that is off at rest on for a stretch of the clip.</summary>
    public Clip Show(Node? node, float from = 0, float until = float.MaxValue) => Switch(node, 1, from, until);

    /// <summary>Switches a node that is on at rest off for a stretch of the clip.</summary>
    public Clip Hide(Node? node, float from = 0, float until = float.MaxValue) => Switch(node, 0, from, until);

    /// <summary>Drives any number. Clips of one controller that drive the same thing must share its channel.</summary>
    public Clip Drive(Channel channel, params Keyframe[] keys)
    {
        _tracks.Add(new Track(channel, keys));
        return this;
    }

    /// <summary>
    /// Raised by the frame that reaches the time, however long it is, and never inside the call that starts the clip.
    /// </summary>
    public Clip Event(float time, Action raise)
    {
        time = Math.Min(time, length);
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    private Clip Switch(Node? node, float on, float from, float until) =>
        node is null ? this : Drive(Channel.Active(node), (0, 1 - on), (from, 1 - on), (from, on), (until, on), (until, 1 - on));
}
