/*
 * Builds the shared picture from engine nodes: a sky canvas behind, moving sprites in the world
 * and a canvas of cards. Draw steps the engine first, which runs each Sway and places its sprite,
 * and then draws the result. Disposing it disposes the engine that it owns.
 */
namespace Plenvara.Benchmarks;

/// <summary>The floor's picture as a scene. Each frame also runs the whole loop, which moves the sprites.</summary>
internal sealed class EnginePicture : IDisposable
{
    private static readonly Framing Framing = new(Screen.Size / 2);

    /// <summary>
    /// Field initializers run before the constructor body, so the engine exists by the time
    /// Scene.Active is read.
    /// </summary>
    private readonly HeadlessEngine _engine = new();

    public EnginePicture()
    {
        var scene = Scene.Active;
        scene.Add(Framing.NewCamera().Node);
        scene.Add(new RectNode("Sky").Sized(Screen.Width, Screen.Height).With(
            new Canvas { IsInWorld = true, SortingOrder = -1 },
            new Box { Color = Picture.Top, BottomColor = Picture.Bottom }));

        var sprite = Sprite.Load(Picture.SpriteKey);
        // Scales by width: a sprite 128 units wide gets 0.5 and so comes out at 64.
        var scale = new Vector3(Picture.SpriteSize / sprite.Size.X);
        for (var i = 0; i < Picture.SpriteCount; i++)
            scene.Add(new Node { LocalScale = scale }.With(new SpriteRenderer(sprite), new Sway(i)));

        scene.Add(new RectNode("Cards").With(new Canvas()).With([.. Enumerable.Range(0, Picture.CardCount).Select(Card)]));
    }

    public void Draw(Painter painter)
    {
        _engine.Step();
        _engine.Context.Draw(painter);
    }

    public void Dispose() => _engine.Dispose();

    private static RectNode Card(int index)
    {
        var area = Picture.Card(index);
        return new RectNode().Place(area.Left, area.Top, area.Width, area.Height).With(
            new Box { Color = Picture.Paper, Radius = Picture.CardRadius },
            new Label(Picture.Caption) { Color = Picture.Ink, FontSize = Picture.FontSize });
    }

    private sealed class Sway(int index) : Component, IUpdatable
    {
        public void Update()
        {
            var centre = Picture.SpriteCentre(index, Time.Frame);
            // Picture counts Y down from the top, so it is flipped before Framing turns it into a
            // world point: 40.5 becomes Screen.Height - 40.5.
            Node.LocalPosition = Framing.PointAt(centre with { Y = Screen.Height - centre.Y });
        }
    }
}
