using SkiaSharp;

namespace Plenvara.Scenes;

/// <summary>
/// Draws, a piece at a time and where nothing shows it, what the life's screens send to the GPU that no template's copy
/// shows in the poses of its own clips: the engine's boxes and masks (<see cref="DrawingKinds"/>) at rest, with the
/// sunburst's ray, the stock chart's line and the scratch card's rubbing; tilted as the calendar leans, squashed as its
/// page is nearly edge-on, and outlines squashed to fill a texture; so that a GPU has built its programs before a frame
/// of play needs one.
/// </summary>
/// <remarks>
/// The poses that motions grow, turn and squash a template into are drawn from their clips, as its copy is warmed up;
/// the pieces here are what those poses were seen not to reach, in the calendar's own lean and squash. Each program is
/// kept for as long as the game runs, and with software OpenGL it costs about a megabyte, so only the kinds that the
/// screens are seen to need are here. The desktop logs a line for each frame of play that builds a program, and the
/// window's checks fail on that line: a drawing of a screen's own that its template's clips and bars don't reach gets a
/// pose where the template is registered, not a piece here.
/// </remarks>
public sealed class DrawingWarmUp : IDisposable
{
    private const float Margin = 96;

    private static readonly SKMatrix AtRest = SKMatrix.Identity;
    private static readonly SKMatrix Tilted = SKMatrix.CreateRotationDegrees(CalendarMotion.Tilt);

    private static readonly (SKMatrix Motion, Action<DrawingKinds, DrawingWarmUp> Draw)[] Pieces =
    [
        (AtRest, (kinds, own) => kinds.DrawShapes(own._ray, StockChart.LineWidth)),
        (AtRest, (kinds, own) => kinds.DrawArt(own._rubbing)),
        (AtRest, (kinds, _) => Bars(kinds)),
        (AtRest, (kinds, _) => kinds.DrawBoxes(DrawingCut.Sliver, outlined: true)),
        (Tilted, (kinds, _) =>
        {
            kinds.DrawBoxes(DrawingCut.None, outlined: true);
            kinds.DrawBoxes(DrawingCut.Square, wide: true, outlined: true);
        }),
        (Tilted, (kinds, _) =>
        {
            // As the page flips, it grows wider and squashes to nothing.
            kinds.DrawOutlinesFillingTextures(DrawingCut.None, mostAcross: CalendarMotion.Nearer, mostDown: 1);
            kinds.DrawOutlinesFillingTextures(DrawingCut.Square, mostAcross: CalendarMotion.Nearer, mostDown: 1);
        }),
        (CalendarMotion.PageNearlyEdgeOn, (kinds, _) =>
        {
            kinds.DrawBoxes(DrawingCut.None, wide: true, outlined: true);
            kinds.DrawBoxes(DrawingCut.Square, wide: true, outlined: true);
            kinds.DrawBoxes(DrawingCut.Sliver, outlined: true);
        }),
        (CalendarMotion.PageJustPastEdgeOn, (kinds, _) => kinds.DrawBoxes(DrawingCut.SquareBottom, wide: true, outlined: true)),
    ];

    private readonly SKPaint _rubbing = ScratchCover.Eraser();
    private readonly SKPath _ray = SunburstShape.Ray(Theme.SunburstRadius);
    private DrawingKinds? _kinds;
    private int _next;

    public bool IsDone => _next == Pieces.Length;

    /// <summary>All of it, as a piece of a scene's warm-up.</summary>
    public static WarmUpPiece Piece => WarmUpPiece.InSteps("kinds", Steps);

    /// <summary>
    /// Draws the next piece on the painter's canvas, and leaves the canvas as it found it but for what it drew, which the
    /// caller clears away. Answers whether any piece is left.
    /// </summary>
    public bool DrawNext(Painter painter)
    {
        if (IsDone) return false;

        var (motion, draw) = Pieces[_next++];
        var canvas = painter.Canvas;
        var saved = canvas.Save();
        canvas.Translate(Margin, Margin);
        canvas.Concat(motion);
        draw(_kinds ??= new DrawingKinds(painter, Calendar.Radius, Theme.OutlineWidth), this);
        canvas.RestoreToCount(saved);
        return !IsDone;
    }

    public void Dispose()
    {
        _kinds?.Dispose();
        _rubbing.Dispose();
        _ray.Dispose();
    }

    private static IEnumerable<bool> Steps(Painter painter)
    {
        using var warmUp = new DrawingWarmUp();
        while (!warmUp.IsDone)
        {
            warmUp.DrawNext(painter);
            yield return true;
        }
    }

    // A bar's or a panel's fills within round masks, and a bar's fill nearly empty.
    private static void Bars(DrawingKinds kinds)
    {
        kinds.DrawBoxes(DrawingCut.Round);
        kinds.DrawBoxes(DrawingCut.RoundUneven);
        kinds.DrawNearlyEmptyBars();
    }
}
