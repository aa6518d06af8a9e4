/*
 * Carries the panel instance from load to removal. Load makes sure of the template, picks a
 * parent, then reuses a waiting instance or creates one and watches its state. The panel's own
 * state changes drive the rest: Showing marks the loader, and Hide destroys the instance and may
 * release the template.
 */
using PanelState = Qel.Core.Panel.PanelState;

namespace Qel.Core;

public abstract partial class PanelLoader<TPanel>
{
    private PanelParent _defaultParent;
    private Node? _gamePanelsRoot;
    private Node? _systemPopupsRoot;
    private Node? _overlayPopupsRoot;
    private IDisposable? _panelWatch;

    public TPanel? Panel { get; private set; }

    Panel? IPanelLoader.Panel => Panel;

    public Task<TPanel> LoadPanel() => Load(null);

    /// <summary>
    /// A null node is still an explicit choice and does not fall back to the default parent, as
    /// LoadPanel() does.
    /// </summary>
    public Task<TPanel> LoadPanel(Node? parent) => Load(new PanelParent(null, parent));

    public Task<TPanel> LoadPanel(PanelParentType parentType) => Load(new PanelParent(parentType, null));

    public void SetDefaultParent(Node? parent) => _defaultParent = new PanelParent(null, parent);

    public void SetDefaultParent(PanelParentType parent) => _defaultParent = new PanelParent(parent, null);

    private async Task<TPanel> Load(PanelParent? customParent)
    {
        await PreloadPanelAsync(sync: !Options.HasFlagFast(PanelOptions.AsyncLoad));
        // Dispose may have run during the await, and an instance made now would have nobody to
        // remove it.
        if (_isDisposed) throw new OperationCanceledException($"The loader of {PanelType.Name} has ended");
        if (_state.Value == PanelLoaderState.Showing)
            throw new InvalidOperationException($"Can't load Panel {PanelType.FullName} from state {_state.Value}");

        var parent = Select(customParent ?? _defaultParent);
        // Two loads before a show return the same panel, moved to the parent of the second call. A
        // destroyed instance is replaced.
        if (Panel is not { IsDestroyed: false } notYetShown) return CreatePanel(parent);

        notYetShown.Node.SetParent(parent);
        return notYetShown;
    }

    private Node? Select(PanelParent parent) => parent.Embedded switch
    {
        null => parent.Transform,
        PanelParentType.Game => _gamePanelsRoot,
        PanelParentType.System => _systemPopupsRoot,
        PanelParentType.Overlay => _overlayPopupsRoot,
        _ => throw new ArgumentOutOfRangeException(nameof(parent.Embedded), "Unexpected panel root."),
    };

    private TPanel CreatePanel(Node? parent)
    {
        Panel = Instantiate(parent);
        if (Panel is null)
        {
            // Instantiate may have spawned a node that lacks the panel, so clean up before
            // throwing.
            Destroy();
            Unload();
            _state.Value = PanelLoaderState.Unloaded;
            throw new InvalidOperationException($"[{GetType().Name}]: Can't find {PanelType.Name} in {GetLocationName()}");
        }

        // Subscribing replays the current state, which is Hide for a new panel; without the skip
        // it would be unloaded at once.
        _panelWatch = Panel.State.Skip(1).Subscribe(OnPanelState);
        return Panel;
    }

    private void OnPanelState(PanelState state)
    {
        if (state == PanelState.Showing) _state.Value = PanelLoaderState.Showing;
        else if (state == PanelState.Hide) UnloadPanel();
    }

    private void RemovePanel()
    {
        if (Panel is not { } panel) return;

        // A panel already hidden will announce no change, so it is unloaded directly. The other
        // two branches bring it to Hide, and OnPanelState then unloads it.
        if (panel.State.CurrentValue == PanelState.Hide) UnloadPanel();
        else if (panel.State.CurrentValue == PanelState.Hiding) panel.FinishHiding();
        else panel.Terminate();
    }

    private void UnloadPanel()
    {
        Destroy();
        Panel = null;
        _panelWatch?.Dispose();

        // With KeepInMemory the state returns to Loaded and the next load skips fetching; without
        // it, the template is loaded again.
        var keepsTemplate = Options.HasFlagFast(PanelOptions.KeepInMemory);
        if (!keepsTemplate) Unload();
        _state.Value = keepsTemplate ? PanelLoaderState.Loaded : PanelLoaderState.Unloaded;
    }

    /// <summary>One of the three roots or, failing that, any node.</summary>
    private readonly record struct PanelParent(PanelParentType? Embedded, Node? Transform);
}
