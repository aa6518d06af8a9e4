using SkiaSharp;

namespace Qel.Engine;

/// <summary>Something that a canvas draws in a node's rectangle.</summary>
public abstract class Graphic : RectComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointers stop at its rectangle. They always do at a node that handles them.</summary>
    public bool IsRaycastTarget { get; set; } = true;

    /// <summary>A graphic that throws is logged once and switched off, so that the rest of the picture stands.</summary>
    internal void Paint(Painter painter, SKRect area, float opacity)
    {
        try
        {
            Draw(painter, area, opacity * Color.A);
        }
        catch (Exception exception)
        {
            Enabled = false;
            EngineContext.Report(exception);
        }
    }

    /// <summary>Lets go of what it keeps for drawing, for a graphic of a branch that never entered a scene.</summary>
    internal void Release() => OnDestroy();

    /// <param name="area">The node's rectangle around its pivot, with y pointing down.</param>
    /// <param name="opacity">The alpha of <see cref="Color"/>, times that of the groups above.</param>
    protected abstract void Draw(Painter painter, SKRect area, float opacity);
}
