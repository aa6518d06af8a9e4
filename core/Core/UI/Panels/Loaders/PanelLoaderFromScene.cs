/*
 * Serves one existing scene panel through the loader's life cycle: loading only checks that it
 * still exists, Instantiate moves it under the chosen parent, Destroy deactivates it, and Unload
 * returns it to its former parent.
 */
namespace Qel.Core;

/// <summary>Reuses a panel that stands in a scene, switching it off between showings.</summary>
public sealed class PanelLoaderFromScene<TPanel> : PanelLoader<TPanel> where TPanel : Panel
{
    private readonly TPanel _instance;
    private Node? _originalRoot;

    public PanelLoaderFromScene(TPanel panel, PanelOptions options) : base(panel.Node.Parent, options)
    {
        _instance = panel;
        panel.Node.IsActive = false;
    }

    public override bool InjectionRequired => false;

    /// <summary>
    /// Once the scene has destroyed the panel this is null: loading fails, while Destroy and Unload
    /// do nothing.
    /// </summary>
    private Node? Instance => _instance.IsDestroyed ? null : _instance.Node;

    public override string GetLocationName() => $"(Scene) {Instance?.Name ?? "null"}";

    protected override bool LoadSync() => Instance is not null;

    protected override Task<bool> LoadAsync() => Task.FromResult(LoadSync());

    protected override TPanel? Instantiate(Node? panelParent)
    {
        if (Instance is not { } node) return null;

        // Must be read before SetParent changes it, since Unload needs it.
        _originalRoot = node.Parent;
        node.SetParent(panelParent, keepWorldTransform: true);
        return _instance;
    }

    protected override void Destroy() => Instance?.IsActive = false;

    protected override void Unload() => Instance?.SetParent(_originalRoot, keepWorldTransform: true);
}
