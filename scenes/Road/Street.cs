using Ostrel.Runtime.Audio;
using Ostrel.Runtime.Game.Road;
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>
/// One part of town, as six chunks of road, a backdrop and a tune. Places are given as in the picture, from the screen's top.
/// </summary>
/// <param name="Props">What stands on each chunk's pavement, and how far from its middle.</param>
public sealed record Street(string Id, MusicTracks Music, (string Art, float X)[][] Props)
{
    private const float ChunkWidth = 2.7f;
    private const float Horizon = 358;
    private const float Pavement = 376;
    private const float SkylineDepth = 80;
    private const float CloudDepth = 300;
    private const float SkyDepth = 500;

    private enum Order { Sky = -20, Clouds, Skyline, Houses, Ground, Props }

    public static IReadOnlyList<Street> All { get; } =
    [
        new("old_town", MusicTracks.Road,
        [
            [("lamp", -110), ("flowers", 95)], [("hydrant", 20)], [("bench", -70), ("lamp", 115)],
            [("tree", 105)], [("postbox", -100), ("bin", 60)], [("lamp", -20), ("bin", -95)],
        ]),
        new("docks", MusicTracks.Docks,
        [
            [("crates", -80), ("lamp", 95)], [("barrels", 50)], [("gull_post", -110), ("crates", 100)],
            [("lamp", -105), ("barrels", 90)], [("bollard", -90), ("lifebuoy", 70)], [("anchor", -60), ("bollard", 100)],
        ]),
        new("uptown", MusicTracks.Uptown,
        [
            [("lamp", -110), ("hydrant", 80)], [("cash_machine", 105)], [("topiary", -85), ("topiary", 85)],
            [("rope", -70), ("rope", 70)], [("bench", -40), ("lamp", 100)], [("traffic_light", 115)],
        ]),
    ];

    private static Framing Framing => BattleScene.Framing;

    public void Register()
    {
        new AssetReference($"streets/{Id}/backdrop").Register(Backdrop);
        foreach (var index in Enumerable.Range(0, Props.Length))
            new AssetReference($"streets/{Id}/chunk_{index + 1}").Register(() => Chunk(index));
    }

    private ChunkObject Chunk(int index)
    {
        var node = new Node()
            .With(Tile($"block_{index + 1}", Order.Houses, 0, Horizon), Tile("ground", Order.Ground, 0, Horizon));
        foreach (var (art, x) in Props[index]) node.AddChild(Piece(art, Order.Props, x, Pavement));

        var extents = new Vector3(ChunkWidth / 2, 1.5f, 0);
        return node.Add(new ChunkObject { ChunkBounds = new Bounds(extents with { X = 0 }, extents) });
    }

    private StreetBackdrop Backdrop()
    {
        var sky = Layer(SkyDepth).With(Piece("sky", Order.Sky, Screen.Size.X / 2, 0));
        var clouds = Strip(CloudDepth, 810, x =>
        [
            Piece("cloud_1", Order.Clouds, x + 90, 140),
            Piece("cloud_2", Order.Clouds, x + 340, 118),
            Piece("cloud_3", Order.Clouds, x + 620, 150),
        ]);
        var skyline = Strip(SkylineDepth, 540, x => [Tile("far", Order.Skyline, x + 270, Horizon)]);
        var music = new Node("Music").With(new AudioInvoker { Key = SoundKey.Of(Music), PlayOnAwake = true });
        return new Node().With(sky, clouds.Node, skyline.Node, music).Add(new StreetBackdrop { Strips = [clouds, skyline] });
    }

    /// <summary>A picture laid twice in a row. The farther away it is, the more slowly it passes.</summary>
    private static (Node Node, float Period) Strip(float depth, float width, Func<float, Node[]> piecesFrom) =>
        (new Node("Strip").With(Layer(depth).With(piecesFrom(0)).With(piecesFrom(width))),
            width / Sprite.UnitsPerWorldUnit * Framing.ScaleAt(depth));

    /// <summary>A node at a depth under which art shows at its drawn size, with x counted from the screen's left edge.</summary>
    private static Node Layer(float depth) => new("Layer")
    {
        LocalPosition = Framing.PointAt(Framing.Origin with { X = 0 }, depth),
        LocalScale = new Vector3(Framing.ScaleAt(depth)),
    };

    // A hair wider than its place, so that no seam opens between neighbours.
    private Node Tile(string art, Order order, float x, float fromTop)
    {
        var tile = Piece(art, order, x, fromTop);
        tile.LocalScale = new Vector3(1.005f, 1, 1);
        return tile;
    }

    private Node Piece(string art, Order order, float x, float fromTop) =>
        new Node(art) { LocalPosition = new Vector3(x, Screen.Size.Y - fromTop - Framing.Origin.Y, 0) / Sprite.UnitsPerWorldUnit }
            .With(new SpriteRenderer(Sprite.Load($"streets/{Id}/{art}")) { SortingOrder = (int)order });
}
