using SkiaSharp;

namespace Qel.Engine;

/// <summary>All that one renderable has drawn: a column as wide as the screen, at a scale of its own.</summary>
internal sealed class GuiLayer : GuiGroup
{
    public float Scale { get; set; } = 1;

    public void LayOut()
    {
        Measure();
        Arrange(0, 0, Screen.Width / Scale);
    }

    internal override void Draw(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Scale(Scale);
        base.Draw(canvas);
        canvas.Restore();
    }
}
