/*
 * Keeps the layers of the latest passes and answers Find and HitTest from them. Run goes through
 * the pointers, then the keystrokes, and runs passes as soon as one of them acts, so the next is
 * judged by the new layout. RunPasses offers the same action to every renderable, and only the
 * element with its id takes it. Draw goes through the layers in order and HitTest in reverse, so
 * the topmost answers.
 */
namespace Qel.Engine;

/// <summary>
/// Runs the GUI ahead of the game in each frame: one pass for each thing the player did, judged by the layout they saw,
/// and one more for the picture. It takes the input that it uses out of the frame.
/// </summary>
internal sealed class GuiSystem : IDisposable
{
    private readonly List<GuiLayer> _layers = [];
    private readonly GuiPointer _pointer;
    private readonly Predicate<PointerInput> _takesPointer;

    public GuiSystem()
    {
        _pointer = new GuiPointer(this);
        _takesPointer = _pointer.Takes;
    }

    public List<IGuiRenderable> Renderables { get; } = [];

    public GuiPass Pass { get; } = new();

    public TextEditor Editor { get; } = new();

    public GuiTexts Texts { get; } = new();

    public int? PressedId => _pointer.PressedId;

    public IEnumerable<GuiElement> Elements => _layers.SelectMany(layer => layer.Branch);

    public void Run(InputQueue input)
    {
        // With the last renderable gone, the layers it left still need one more run to clear them.
        if (Renderables.Count == 0 && _layers.Count == 0) return;

        input.Pointers.RemoveAll(_takesPointer);
        foreach (var stroke in input.Keystrokes)
            if (Find(Editor.FocusedId) is GuiTextArea area && Editor.Apply(stroke, area)) RunPasses(new GuiAction(area.Id));

        if (input.Keys.Count > 0 && (Editor.FocusedId is not null || Elements.Any(shown => shown is GuiGroup { IsWindow: true })))
            input.Keys.Clear();

        // No action here, so a click already answered isn't answered again in the picture.
        RunPasses(null);
        if (Find(Editor.FocusedId) is not { IsEnabled: true }) Editor.Blur();
        input.WantsText = Editor.FocusedId is not null;
        Texts.DropUnused();
    }

    public void RunPasses(GuiAction? action)
    {
        _layers.Clear();
        // An index lets a renderable change the list while it runs, where foreach would throw.
        for (var i = 0; i < Renderables.Count; i++)
        {
            if (Pass.Run(Renderables[i], action) is not { } layer) continue;
            layer.LayOut();
            _layers.Add(layer);
        }
    }

    public GuiElement? Find(int? id)
    {
        if (id is null) return null;
        foreach (var element in Elements)
            if (element.Id == id) return element;
        return null;
    }

    public GuiElement? HitTest(Vector2 screenPoint)
    {
        for (var i = _layers.Count - 1; i >= 0; i--)
            if (_layers[i].HitTest(_layers[i].FromScreen(screenPoint)) is { } hit) return hit;
        return null;
    }

    public void Draw(Painter painter)
    {
        foreach (var layer in _layers) layer.Draw(painter.Canvas);
    }

    public void Dispose() => Texts.Dispose();
}
