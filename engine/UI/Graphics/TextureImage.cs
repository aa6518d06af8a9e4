using SkiaSharp;

namespace Qel.Engine;

/// <summary>Shows a camera's view or a snapshot, stretched over the rectangle.</summary>
public sealed class TextureImage(RenderTexture? texture = null) : Graphic
{
    public RenderTexture? Texture { get; set; } = texture;

    protected override void Draw(Painter painter, SKRect area, float opacity) =>
        Texture?.Draw(painter, area, Color.WithAlpha(opacity));
}
