using SkiaSharp;

namespace Qel.Engine;

/// <summary>A base camera draws a picture of its own; an overlay only draws on top of the base cameras that stack it.</summary>
public enum CameraRenderType { Base, Overlay }

/// <summary>A perspective view along its node's z axis. <see cref="Framing"/> is the easy way to set one up.</summary>
public sealed class Camera : Component
{
    public const float NearDistance = 0.1f;
    public const float FarDistance = 1000;

    public CameraRenderType RenderType { get; set; }

    /// <summary>Of two base cameras, the higher is drawn later.</summary>
    public int Priority { get; init; }

    /// <summary>The overlay cameras drawn after this one, in order.</summary>
    public List<Camera> Stack { get; } = [];

    /// <summary>One bit for each of the <see cref="Layers"/> it draws. Screen canvases are on the UI layer.</summary>
    public int CullingMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Clear;

    /// <summary>
    /// With a texture the camera draws wherever that is shown, and not on the screen. It takes the texture while it runs, so
    /// a copy that never enters a scene, such as a warm-up's, leaves the texture to the camera that shows in it.
    /// </summary>
    public RenderTexture? TargetTexture
    {
        get;
        set
        {
            if (IsRunning) Release();
            field = value;
            if (IsRunning) Claim();
        }
    }

    /// <summary>The screen units that one world unit covers at a distance of one.</summary>
    public float FocalLength { get; set; } = 1000;

    /// <summary>Where the line of sight meets the picture, from the picture's middle.</summary>
    public Vector2 LensShift { get; set; }

    /// <summary>The picture's width over its height. Changing it shows more or less at the sides.</summary>
    public float Aspect
    {
        get => field > 0 ? field : TargetSize.X / TargetSize.Y;
        set;
    }

    public Vector2 PictureSize => new(TargetSize.Y * Aspect, TargetSize.Y);

    internal DrawList DrawList => field ??= new DrawList(this);

    internal Matrix4x4 WorldToView => Matrix4x4.Invert(Node.WorldMatrix, out var view) ? view : Matrix4x4.Identity;

    private Vector2 TargetSize => TargetTexture?.Size ?? Screen.Size;

    private Vector2 VanishingPoint => PictureSize / 2 + LensShift;

    public bool Sees(int layer) => (CullingMask & 1 << layer) != 0;

    public Vector2 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        return VanishingPoint + new Vector2(seen.X, seen.Y) * (FocalLength / seen.Z);
    }

    /// <summary>The point that shows at a place of the picture and lies that far along the line of sight.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance) =>
        Node.LocalToWorld(new Vector3((point - VanishingPoint) * (distance / FocalLength), distance));

    /// <summary>Left, right, bottom, top, near and far, with unit normals that point into the view.</summary>
    public Plane[] CalculateFrustumPlanes()
    {
        var low = VanishingPoint;
        var high = PictureSize - low;
        Plane[] planes =
        [
            new(FocalLength, 0, low.X, 0), new(-FocalLength, 0, high.X, 0),
            new(0, FocalLength, low.Y, 0), new(0, -FocalLength, high.Y, 0),
            new(0, 0, 1, -NearDistance), new(0, 0, -1, FarDistance),
        ];
        return Array.ConvertAll(planes, plane => Plane.Normalize(Plane.Transform(plane, Node.WorldMatrix)));
    }

    /// <summary>Maps the xy plane of a node, given as the camera sees it, to the painter's picture.</summary>
    internal SKMatrix Project(in Matrix4x4 localToView)
    {
        var vanishing = VanishingPoint;
        var depth = localToView.M43;
        var x = OnPicture(localToView.X);
        var y = OnPicture(localToView.Y);
        var origin = OnPicture(localToView.W);
        return new SKMatrix(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, x.Z, y.Z, 1);

        Vector3 OnPicture(Vector4 seen)
        {
            // Rounding errors of a rotation must not push flat art onto Skia's slow path for perspective.
            var z = Math.Abs(seen.Z) < 1e-5f ? 0 : seen.Z;
            var down = (TargetSize.Y - vanishing.Y) * z - FocalLength * seen.Y;
            return new Vector3(vanishing.X * z + FocalLength * seen.X, down, z) / depth;
        }
    }

    /// <summary>Draws the background, what the camera sees, and then its stack.</summary>
    internal void Draw(Painter painter)
    {
        if (Background.A > 0) painter.Canvas.DrawColor(Background.ToSkia(), SKBlendMode.SrcOver);
        DrawOwnView(painter);
        foreach (var overlay in Stack)
            if (overlay is { IsRunning: true, RenderType: CameraRenderType.Overlay }) overlay.DrawOwnView(painter);
    }

    protected override void OnEnable()
    {
        Claim();
        EngineContext.Local<Compositor>().Add(this);
    }

    protected override void OnDisable()
    {
        Release();
        EngineContext.Local<Compositor>().Cameras.Remove(this);
    }

    private void Claim() => TargetTexture?.Camera = this;

    private void Release()
    {
        if (TargetTexture?.Camera == this) TargetTexture.Camera = null;
    }

    private void DrawOwnView(Painter painter)
    {
        DrawList.Draw(painter);
        if (Sees(Layers.UI)) EngineContext.Local<ScreenCanvases>().Draw(painter, this);
    }
}
