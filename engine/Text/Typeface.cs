using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Qel.Engine;

/// <summary>A font file of the content, shared by all the games of a process.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 256;

    private readonly SKTypeface _face;
    private readonly ConcurrentDictionary<Rune, (ushort Id, float Advance)> _glyphs = new();

    private Typeface(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        _face = SKTypeface.FromData(data);
    }

    public static Typeface Regular => Load("fonts/Nunito-Bold.ttf");

    public static Typeface Bold => Load("fonts/Nunito-Black.ttf");

    public static Typeface Fallback => Load("fonts/DejaVuSans.ttf");

    /// <summary>The id is 0 for a character that the font lacks. The advance is a share of the font size.</summary>
    public (ushort Id, float Advance) Find(Rune character) =>
        _glyphs.GetOrAdd(character, static (character, self) => self.Measure(character), this);

    // Unhinted, so that a line is as long at every scale of the window.
    public SKFont CreateFont(float size) =>
        new(_face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    private static Typeface Load(string path) =>
        Assets.Content.Decode(path, static (content, path) => new Typeface(content.ReadBytes(path)));

    private (ushort, float) Measure(Rune character)
    {
        using var font = CreateFont(MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return (id, font.MeasureText([id]) / MeasuringSize);
    }
}
