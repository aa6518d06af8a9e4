namespace Plenvara.Scenes;

/// <summary>
/// Makes a flat puppet look solid when its node is turned about y. The art stays square to the camera while limbs and face
/// travel round the body's axis; past the profile the back art shows, and the other half of the turn is this one mirrored.
/// </summary>
internal sealed class TurningFigure(Node plane) : Component, ILateUpdatable
{
    /// <summary>The art is drawn turned this far from facing the viewer, in radians.</summary>
    private const float DrawnTurn = 35 * MathF.PI / 180;

    private const float BackShowsFrom = 98 * MathF.PI / 180;
    private const float ProfileWidth = 0.85f;

    private readonly List<(Node Node, Vector3 Position, float Angle)> _sidePieces = [];
    private readonly List<(Node Node, Vector3 Position)> _faces = [];
    private readonly List<(SpriteRenderer Renderer, Sprite? Front, Sprite Back)> _twoSided = [];
    private Quaternion _shownRotation = Quaternion.Identity;

    /// <summary>An arm, leg or ear: it lies to one side of the axis.</summary>
    public void AddSidePiece(Node node) => _sidePieces.Add((node, node.LocalPosition, node.LocalAngle));

    /// <summary>It lies ahead of the axis, and doesn't show from behind.</summary>
    public void AddFace(Node node) => _faces.Add((node, node.LocalPosition));

    public void AddBack(SpriteRenderer renderer, Sprite back) => _twoSided.Add((renderer, renderer.Sprite, back));

    public void LateUpdate()
    {
        var rotation = Node.Rotation;
        if (rotation == _shownRotation) return;
        _shownRotation = rotation;

        var turn = MathF.IEEERemainder(DrawnTurn - float.DegreesToRadians(rotation.ToEuler().Y), MathF.Tau);
        var (sin, cos) = MathF.SinCos(Math.Abs(turn));
        var across = cos / MathF.Cos(DrawnTurn);
        var ahead = sin / MathF.Sin(DrawnTurn);
        var width = float.Lerp(ProfileWidth, 1, Math.Abs(across));
        var showsBack = Math.Abs(turn) > BackShowsFrom;

        plane.Rotation = Quaternion.Identity;
        plane.LocalScale = new Vector3(MathF.CopySign(width, turn), 1, 1);
        foreach (var (node, position, angle) in _sidePieces)
        {
            node.LocalPosition = position with { X = position.X * across };
            node.LocalAngle = angle * across;
        }

        foreach (var (node, position) in _faces)
        {
            node.LocalPosition = position with { X = position.X * ahead };
            node.LocalScale = new Vector3(float.Lerp(0.6f, 1, across), 1, 1);
            node.IsActive = !showsBack;
        }

        foreach (var (renderer, front, back) in _twoSided) renderer.Sprite = showsBack ? back : front;
    }
}
