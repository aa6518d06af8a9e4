using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Qel.Engine;

/// <summary>A piece of SVG art. The origin of its view box is its pivot. It is parsed when first needed.</summary>
public sealed partial class Sprite
{
    /// <summary>How many units of art make one unit of the world.</summary>
    public const float UnitsPerWorldUnit = 100;

    private readonly Lazy<SKPicture?> _picture;

    internal Sprite(string key, string svg)
    {
        var box = ViewBox().Match(svg).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (box.Length != 4) throw new InvalidDataException($"The picture '{key}' has no view box");

        var numbers = Array.ConvertAll(box, number => float.Parse(number, CultureInfo.InvariantCulture));
        Key = key;
        Bounds = SKRect.Create(numbers[0], numbers[1], numbers[2], numbers[3]);

        // Only the picture is kept: the parsed document behind it is many times its size.
        _picture = new Lazy<SKPicture?>(() => SKSvg.CreateFromSvg(svg).Picture);
    }

    private Sprite(string key, SKPicture picture)
    {
        Key = key;
        Bounds = picture.CullRect;
        _picture = new Lazy<SKPicture?>(picture);
    }

    public string Key { get; }

    /// <summary>The view box: around the pivot, with y pointing down as in the file.</summary>
    public SKRect Bounds { get; }

    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>The drawing, from (0, 0) to <see cref="Size"/>.</summary>
    internal SKPicture Picture => _picture.Value ?? throw new InvalidDataException($"The picture '{Key}' is empty");

    public static Sprite Load(string key) => Assets.Load<Sprite>(key);

    /// <summary>
    /// Art drawn in code, kept as pixels like the rest: shapes that are slow to draw afresh each frame. It owns the picture,
    /// and the painter keeps its pixels for as long as it lives, so make one for each look rather than for each use.
    /// </summary>
    public static Sprite FromPicture(string key, SKPicture picture) => new(key, picture);

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();
}
