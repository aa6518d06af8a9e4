namespace Qel.Engine;

/// <summary>What the player did to one element: the share of a slider, the offset of a scroll view, else nothing more.</summary>
internal readonly record struct GuiAction(int Id, float Value = 0);

/// <summary>The tree that one renderable is building, and the switches it has set so far.</summary>
internal sealed class GuiPass
{
    private GuiLayer? _root;
    private GuiGroup? _open;
    private GuiAction? _action;
    private int _layerId;

    public bool Enabled { get; set; }

    public bool Changed { get; set; }

    public Color Tint { get; set; }

    public GuiLayer Root => _root ??= new GuiLayer { Id = _layerId };

    /// <returns>Null when the renderable drew nothing.</returns>
    public GuiLayer? Run(IGuiRenderable renderable, GuiAction? action)
    {
        (_root, _open, _action, _layerId) = (null, null, action, renderable.GetHashCode());
        (Enabled, Changed, Tint) = (true, false, Color.White);
        try
        {
            renderable.GuiRender();
        }
        catch (Exception exception)
        {
            EngineContext.Report(exception);
        }

        return _root;
    }

    public void Add(GuiElement element)
    {
        element.IsEnabled = Enabled;
        element.Tint = Enabled ? Tint : Tint.WithAlpha(Tint.A * 0.45f);
        (_open ?? Root).Add(element);
    }

    public GuiScope Open(GuiGroup group)
    {
        Add(group);
        _open = group;
        return new GuiScope(this, group);
    }

    public void Close(GuiGroup group) => _open = group.Parent;

    public void CloseInnermost() => _open = _open?.Parent;

    /// <summary>The value of this pass's action, if it is meant for that element.</summary>
    public float? Take(GuiElement element) => _action is { } action && action.Id == element.Id && Enabled ? action.Value : null;
}
