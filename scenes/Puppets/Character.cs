namespace Plenvara.Scenes;

/// <summary>One enemy of the <see cref="Cast"/>: what its puppet is made of. Its id names its folder of art.</summary>
public sealed class Character
{
    private readonly BodyPlan _plan;
    private readonly Vector2 _size;
    private readonly Piece[] _pieces;

    internal Character(string id, BodyPlan plan, float width, float height, Piece[] pieces) =>
        (Id, _plan, _size, _pieces) = (id, plan, new Vector2(width, height), pieces);

    public string Id { get; }

    public bool IsBoss { get; init; }

    public bool IsRanged { get; init; }

    /// <summary>The key of what a ranged character fires: centred on its pivot and pointing along x.</summary>
    public string ProjectileArt => $"cast/{Id}/projectile";

    /// <summary>A new puppet that faces left.</summary>
    public Puppet Build()
    {
        var rig = new Rig(Id, _plan, _size, facesLeft: true);
        foreach (var piece in _pieces)
        {
            var art = $"cast/{Id}/{piece.Art}";
            if (piece.Joint == Joint.Face) rig.PinFace(piece, art);
            else rig.Pin(piece, art);
        }

        return rig.Root.Add(new Puppet(rig, fadesWhenDead: true));
    }
}
