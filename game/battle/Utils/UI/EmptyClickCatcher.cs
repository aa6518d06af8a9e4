using SkiaSharp;

namespace Ostrel.Runtime.Utils;

/// <summary>Draws nothing, but stops pointers at its rectangle like any graphic.</summary>
public sealed class EmptyClickCatcher : Graphic
{
    protected override void Draw(Painter painter, SKRect area, float opacity) { }
}
