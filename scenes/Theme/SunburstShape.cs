using SkiaSharp;

namespace Plenvara.Scenes;

/// <summary>Rays from the middle of its rectangle, which turn even during a pause.</summary>
public sealed class SunburstShape : Graphic, IUpdatable
{
    private const int Rays = 15;
    private const float DegreesPerSecond = 4;

    private readonly SKPath _ray = Ray(1);
    private float _degrees;

    /// <summary>One of its rays, as long as the burst's radius, pointing up from the middle.</summary>
    internal static SKPath Ray(float radius)
    {
        var ray = SKPath.ParseSvgPathData("M0 0L-0.088 -1H0.088Z");
        ray.Transform(SKMatrix.CreateScale(radius, radius));
        return ray;
    }

    public void Update() => _degrees = (_degrees + DegreesPerSecond * Time.UnscaledDelta) % 360;

    protected override void Draw(Painter painter, SKRect area, float opacity)
    {
        var canvas = painter.Canvas;
        var paint = Brush.Fill(Color.WithAlpha(opacity));
        canvas.Save();
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(area.Width / 2, area.Height / 2);
        canvas.RotateDegrees(_degrees);
        for (var i = 0; i < Rays; i++)
        {
            canvas.DrawPath(_ray, paint);
            canvas.RotateDegrees(360f / Rays);
        }

        canvas.Restore();
    }

    protected override void OnDestroy() => _ray.Dispose();
}
