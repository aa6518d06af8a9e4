namespace Qel.Engine;

/// <summary>Where a row or a column puts children that leave room over. The start is the left, or the top.</summary>
public enum Justify { Start, Center, End }

/// <summary>
/// Lines children up at their preferred lengths. Where room is short, those without a size of their own give way.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly List<float> _lengths = [];

    public Justify Justify { get; set => Reshape(ref field, value); }

    /// <summary>Each member's length along the line, and the distance from the line's start to the first.</summary>
    private protected (List<float> Lengths, float Lead) Divide(List<RectNode> members, Axis axis, Vector2 room)
    {
        float spare = room[(int)axis] - Gaps(members.Count), shares = 0, yielding = 0;
        _lengths.Clear();
        foreach (var member in members)
        {
            var share = ShareOf(member);
            var length = share > 0 ? 0 : axis == Axis.Horizontal ? member.PreferredWidth : member.PreferredHeight(room.X);
            _lengths.Add(length);
            shares += share;
            spare -= length;
            if (member.Stretches(axis)) yielding += length;
        }

        var perShare = shares > 0 ? Math.Max(0, spare) / shares : 0;
        var squeeze = yielding > 0 ? Math.Clamp(-spare / yielding, 0, 1) : 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].Stretches(axis)) _lengths[i] *= 1 - squeeze;
            _lengths[i] += ShareOf(members[i]) * perShare;
        }

        return (_lengths, (spare - perShare * shares + squeeze * yielding) * (int)Justify / 2);
    }

    private static float ShareOf(RectNode member) => member.Get<LayoutElement>()?.Share ?? 0;
}
