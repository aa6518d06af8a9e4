/*
 * Keeps the function before it hands itself to a GuiRenderer, then steps once, so that a test can
 * look up controls straight away.
 */
namespace Plenvara.Tests.Engine;

/// <summary>An engine whose GUI is one function.</summary>
public sealed class GuiStage : HeadlessEngine, IGuiRenderable
{
    private readonly Action _draw;

    public GuiStage(Action draw)
    {
        _draw = draw;
        Scene.Active.Add(new Node("GUI")).Add(new GuiRenderer()).Construct([this]);
        Step();
    }

    public void GuiRender() => _draw();
}
