using SkiaSharp;

namespace Qel.Engine;

/// <summary>A button. As a toggle it is lit while it is on.</summary>
public class GuiButton : GuiLabel
{
    public bool IsOn { get; internal set; }

    internal override string? Caption => null;

    internal override void Draw(SKCanvas canvas)
    {
        var face = IsOn ? GuiStyle.Accent : Style.Fill;
        Fill(canvas, Area, Owner.PressedId == Id ? Color.Lerp(face, GuiStyle.Ink, 0.35f) : face);
        DrawText(canvas, IsOn ? GuiStyle.Ink : GuiStyle.Letters);
    }
}
