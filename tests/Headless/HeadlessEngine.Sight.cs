namespace Plenvara.Headless;

// The player's eyes.
public partial class HeadlessEngine
{
    /// <summary>The labels that are drawn with something to read, even those that a popup is drawn over.</summary>
    public IReadOnlyList<Label> VisibleLabels => [.. Running<Label>().Where(IsVisible)];

    public IReadOnlyList<string> Texts => [.. VisibleLabels.Select(label => label.PlainText)];

    /// <summary>One line for each visible text that sticks out of its place, lacks a glyph or shows its key.</summary>
    public IReadOnlyList<string> TextFaults =>
    [
        .. from label in VisibleLabels
           let fault = label.Overflows ? "overflows"
               : label.LacksGlyphs ? "lacks a glyph"
               : label.Key is { } key && StringTables.Find(key) is null ? "is not translated"
               : null
           where fault is not null
           select $"'{label.PlainText}' {fault}",
    ];

    /// <summary>Whether a visible text holds these words.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>Gives a test's UI a screen canvas, and the scene an event system if it has none.</summary>
    public RectNode Show(params ReadOnlySpan<Node> content)
    {
        Context.MakeCurrent();
        if (EventSystem.Current is null) Scene.Active.Add(new Node("Events").With(new EventSystem()));
        return Scene.Active.Add(new RectNode("Canvas").With(new Canvas(), new Raycaster()).With(content));
    }

    private IEnumerable<T> Running<T>() where T : class
    {
        Context.MakeCurrent();
        return Scene.Loaded.SelectMany(scene => scene.FindAll<T>(includeInactive: false))
            .Where(found => found is Component { IsRunning: true });
    }

    private static bool IsVisible(Label label)
    {
        if (label.Text.Length == 0 || label.Color.A <= 0) return false;
        if (label.Node.FindAbove<Canvas>() is not { IsRunning: true } canvas) return false;

        var middle = MiddleOf(label.RectNode);
        for (var node = label.Node; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 }) return false;
            if (node.Get<Mask>() is { Enabled: true } mask && !mask.RectNode.Contains(middle)) return false;
        }

        var isScaledAway = float.IsNaN(label.RectNode.ScreenToLocal(middle).X);
        return !isScaledAway && (canvas.IsInWorld || new Rect(Vector2.Zero, Screen.Size).Contains(middle));
    }
}
