namespace Qel.Engine;

/// <summary>An open group of the GUI. Disposing closes it, and whatever was left open inside it.</summary>
public readonly struct GuiScope : IDisposable
{
    private readonly GuiPass _pass;
    private readonly GuiGroup _group;

    internal GuiScope(GuiPass pass, GuiGroup group) => (_pass, _group) = (pass, group);

    public void Dispose() => _pass.Close(_group);
}
