namespace Qel.Engine;

/// <summary>Bound under this contract, an object is asked for its <see cref="Gui"/> at least once a frame.</summary>
public interface IGuiRenderable
{
    void GuiRender();
}

/// <summary>Runs the GUI passes of its container's renderables while it lives. Later ones lie over earlier ones.</summary>
public sealed class GuiRenderer : Component
{
    private IReadOnlyList<IGuiRenderable> _renderables = [];

    public void Construct(IReadOnlyList<IGuiRenderable> renderables)
    {
        _renderables = renderables;
        EngineContext.Local<GuiSystem>().Renderables.AddRange(renderables);
    }

    protected override void OnDestroy() => EngineContext.Local<GuiSystem>().Renderables.RemoveAll(_renderables.Contains);
}
