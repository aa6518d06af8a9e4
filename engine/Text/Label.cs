using System.Diagnostics.CodeAnalysis;
using R3;

namespace Qel.Engine;

/// <summary>
/// Shows a text that wraps, then shrinks, to fit its rectangle. It reads the tags b, i, u, s, color, size, link, sprite,
/// uppercase, lowercase and smallcaps. Pointers pass through it unless told otherwise.
/// </summary>
public sealed partial class Label : Graphic, ILayoutContent
{
    private string _text;
    private IDisposable? _localeSubscription;
    private Letter[]? _letters;
    private TextBlock? _block;
    private float? _naturalWidth;
    private (float Width, float Height)? _wrappedHeight;

    public Label(string text = "")
    {
        _text = text;
        IsRaycastTarget = false;
    }

    /// <summary>Setting it forgets the <see cref="Key"/>.</summary>
    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            Key = null;
            Restyle(ref _text, value ?? "");
        }
    }

    /// <summary>
    /// A key of the string tables, whose text the label shows in whichever locale is selected; itself, if there is none.
    /// </summary>
    public string? Key
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    public float FontSize { get; set => Restyle(ref field, value); } = 18;

    /// <summary>The share of <see cref="FontSize"/> that the text may shrink to; 1 keeps its size.</summary>
    public float MinScale { get; set => field = Math.Clamp(value, 0.1f, 1); } = 0.6f;

    public bool IsBold { get; set => Restyle(ref field, value); }

    public bool Wraps { get; set => Restyle(ref field, value); } = true;

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The text as the player reads it, without tags and pictures.</summary>
    public string PlainText => string.Concat(Letters.Where(letter => letter.Picture is null).Select(letter => letter.Character));

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Block.FontSize;

    public int LineCount => Block.LineCount;

    /// <summary>Even at its smallest the text sticks out of the rectangle, or has a word cut in two.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>Neither the font nor the fallback has one of the characters.</summary>
    public bool LacksGlyphs => Letters.Any(letter => letter.IsMissing);

    /// <summary>Each stretch of linked text on a line, with its rectangle in the node's space.</summary>
    public IEnumerable<(string Id, Rect Area)> Links
    {
        get
        {
            var rect = RectNode.Rect;
            return from run in Block.Runs
                   where run.Format.Link is not null
                   let box = run.Bounds
                   select (run.Format.Link, new Rect(rect.Min.X + box.Left, rect.Max.Y - box.Bottom, box.Width, box.Height));
        }
    }

    private Letter[] Letters => _letters ??= RichText.Parse(_text, new TextFormat { IsBold = IsBold }, FontSize);

    internal TextBlock Block
    {
        get
        {
            var frame = new TextFrame(RectNode.Size, Alignment, FontSize, FontSize * MinScale, Wraps);
            if (_block?.Frame == frame) return _block;

            _block?.Dispose();
            return _block = new TextBlock(Letters, frame);
        }
    }

    /// <summary>The id of the link at a point of the screen, or null.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = RectNode.ScreenToLocal(screenPoint);
        return Links.FirstOrDefault(link => link.Area.Contains(point)).Id;
    }

    float ILayoutContent.MeasureWidth() => _naturalWidth ??= new TextLines(Letters, float.PositiveInfinity).Width * FontSize;

    float ILayoutContent.MeasureHeight(float width)
    {
        if (!Wraps) width = float.PositiveInfinity;
        if (_wrappedHeight?.Width != width) _wrappedHeight = (width, new TextLines(Letters, width / FontSize).Height * FontSize);
        return _wrappedHeight.Value.Height;
    }

    protected override void OnEnable() =>
        _localeSubscription = StringTables.Locale.Subscribe(this, static (_, self) => self.Translate());

    protected override void OnDisable() => _localeSubscription?.Dispose();

    protected override void OnDestroy() => ForgetLetters();

    private void Translate()
    {
        if (Key is not null) Restyle(ref _text, StringTables.Find(Key) ?? Key);
    }

    private void Restyle<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        ForgetLetters();
        InvalidateLayout();
    }

    private void ForgetLetters()
    {
        _block?.Dispose();
        _still.Dispose();
        (_letters, _block, _naturalWidth, _wrappedHeight) = (null, null, null, null);
    }
}
