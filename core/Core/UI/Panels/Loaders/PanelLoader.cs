namespace Qel.Core;

/// <summary>What all loaders share: the state, the choice of parent and the life of the one instance.</summary>
public abstract partial class PanelLoader<TPanel> : IPanelLoader<TPanel>, IInitializable, IDisposable where TPanel : Panel
{
    private readonly ReactiveProperty<PanelLoaderState> _state = new();
    private IModuleHistory _history = null!;
    private PanelHelper _helper = null!;
    private Container _root = null!;
    private Container? _current;
    private bool _isRegistered;
    private bool _isDisposed;

    protected PanelLoader(PanelParentType defaultParent, PanelOptions options) =>
        (_defaultParent, Options) = (new PanelParent(defaultParent, null), options);

    protected PanelLoader(Node? defaultParent, PanelOptions options) =>
        (_defaultParent, Options) = (new PanelParent(null, defaultParent), options);

    public ReadOnlyReactiveProperty<PanelLoaderState> State => _state;

    public PanelOptions Options { get; }

    public Type PanelType => typeof(TPanel);

    public bool IsPopup => PanelLoaderExtensions.IsPopup(this);

    /// <summary>Whether new instances are injected by the loader, and not by a scene.</summary>
    public virtual bool InjectionRequired => true;

    /// <summary>The running module's container, so that even a system popup sees the module's bindings.</summary>
    public Container Container => _current ?? _root;

    public void Construct(Container container, PanelHelper helper, IModuleHistory history,
        [Id(BaseApp.GAME_POPUPS_ROOT_ID)] RectNode gamePanelsRoot,
        [Id(BaseApp.SYSTEM_POPUPS_ROOT_ID)] RectNode systemPopupsRoot,
        [Id(BaseApp.OVERLAY_POPUPS_ROOT_ID)] RectNode overlayPopupsRoot)
    {
        (_root, _helper, _history) = (container, helper, history);
        (_gamePanelsRoot, _systemPopupsRoot, _overlayPopupsRoot) = (gamePanelsRoot, systemPopupsRoot, overlayPopupsRoot);
    }

    public void Initialize() => StartAsync().Forget();

    public void Dispose()
    {
        if (_isDisposed) return;
        _isDisposed = true;
        RemovePanel();
        if (!_isRegistered) return;

        _history.OnModuleLoaded -= OnModuleLoaded;
        _history.OnModuleUnloaded -= OnModuleUnloaded;
        _helper.RemoveLoader(this);
    }

    /// <summary>Every template ships with the game.</summary>
    public virtual Task<long> GetDownloadSize() => Task.FromResult(0L);

    public void PreloadPanel() => PreloadPanelAsync(sync: false).Forget();

    public async Task PreloadPanelAsync(bool sync)
    {
        await Wait.Until(() => _state.Value != PanelLoaderState.Loading);
        if (_state.Value != PanelLoaderState.Unloaded) return;

        var isLoaded = false;
        _state.Value = PanelLoaderState.Loading;
        try
        {
            isLoaded = sync ? LoadSync() : await LoadAsync();
        }
        finally
        {
            _state.Value = isLoaded ? PanelLoaderState.Loaded : PanelLoaderState.Unloaded;
        }

        if (!isLoaded) throw new InvalidOperationException($"Failed to load panel {PanelType.Name} from {GetLocationName()}");
    }

    /// <summary>Where the template comes from, for messages.</summary>
    public abstract string GetLocationName();

    protected abstract bool LoadSync();

    protected abstract Task<bool> LoadAsync();

    protected abstract TPanel? Instantiate(Node? panelParent);

    /// <summary>Removes the instance.</summary>
    protected abstract void Destroy();

    /// <summary>Releases the template.</summary>
    protected abstract void Unload();

    private async Task StartAsync()
    {
        _history.OnModuleLoaded += OnModuleLoaded;
        _history.OnModuleUnloaded += OnModuleUnloaded;
        _helper.AddLoader(this);
        _isRegistered = true;

        if (Options.HasFlagFast(PanelOptions.ShowAtStart))
        {
            await (await LoadPanel()).ShowAsync();
            return;
        }

        if (Options.HasFlagFast(PanelOptions.PreloadAtStart)) PreloadPanel();

        // A module's own popups come in play; the framework's, bound at the root, and the system's seldom do, and are drawn as
        // they first show, so that no program is built and kept for a popup that the game may never show.
        if (_defaultParent.Embedded is PanelParentType.Game && _root.Parent is not null) WarmUpAhead();
    }

    /// <summary>Has the panel's drawing warmed up before it first shows, where the loader knows what it is drawn from.</summary>
    protected virtual void WarmUpAhead() { }

    private void OnModuleLoaded(Container module) => _current = module;

    private void OnModuleUnloaded(Container module) => _current = null;
}
