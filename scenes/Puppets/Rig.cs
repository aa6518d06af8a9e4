namespace Plenvara.Scenes;

/// <summary>A puppet's nodes as it is put together. A joint may have one for each outfit; clips move them all.</summary>
internal sealed class Rig
{
    private const float ShadowArtWidth = 84;

    private readonly Dictionary<Joint, List<Node>> _joints = [];

    public Rig(string name, BodyPlan plan, Vector2 size, bool facesLeft)
    {
        (Plan, Size, Direction) = (plan, size, facesLeft ? -1 : 1);
        Root = new Node(name);
        Plane = Root.AddChild(new Node("Plane") { LocalScale = new Vector3(Direction, 1, 1) });

        var shadowWidth = size.X / ShadowArtWidth;
        Shadow = Plane.AddChild(Cutout("cast/shadow", order: -1));
        Shadow.LocalScale = new Vector3(shadowWidth, MathF.Sqrt(shadowWidth), 1);

        var figure = Plane.AddChild(new Node(nameof(Joint.Figure)));
        var skin = figure.Add(new SpriteGroup());
        Flash = new Channel(flash => skin.Flash = flash);
        _joints[Joint.Figure] = [figure];
    }

    public BodyPlan Plan { get; }

    /// <summary>In the art's units.</summary>
    public Vector2 Size { get; }

    /// <summary>1 when facing right, -1 when facing left.</summary>
    public int Direction { get; }

    public Node Root { get; }

    /// <summary>Everything under it faces right; mirroring it turns the puppet round, clips and all.</summary>
    public Node Plane { get; }

    public Node Shadow { get; }

    public Channel Flash { get; }

    public Node? CalmFace { get; private set; }

    public Node? HurtFace { get; private set; }

    public Node? BlinkingFace { get; set; }

    public IReadOnlyList<Node> this[Joint joint] => _joints.GetValueOrDefault(joint) ?? [];

    public static Node Cutout(string art, int order) =>
        new Node(art).With(new SpriteRenderer(Sprite.Load(art)) { SortingOrder = order });

    public static Vector3 At(float x, float y) => new Vector3(x, y, 0) / Sprite.UnitsPerWorldUnit;

    /// <summary>Adds a piece under its parent joint or the given node. Without art it is a bare joint.</summary>
    public Node Pin(Piece piece, string? art, Node? under = null)
    {
        var node = art is null ? new Node(piece.Art) : Cutout(art, piece.Order);
        node.LocalPosition = At(piece.X, piece.Y);
        node.LocalAngle = piece.Angle;
        _joints[piece.Joint] = [.. this[piece.Joint], node];
        return (under ?? this[piece.Parent][0]).AddChild(node);
    }

    public Node PinFace(Piece piece, string art)
    {
        var face = Pin(piece, art: null);
        CalmFace = face.AddChild(Cutout(art, piece.Order));
        HurtFace = face.AddChild(Cutout($"{art}-hurt", piece.Order).Inactive());
        return face;
    }
}
