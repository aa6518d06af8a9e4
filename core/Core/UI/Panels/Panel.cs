namespace Qel.Core;

/// <summary>
/// The base of every screen and popup. A subclass sets a showing up in <see cref="Initialize"/> and ends it in
/// <see cref="DeInitialize"/>, calling the base first.
/// </summary>
public partial class Panel : Component
{
    private readonly PanelAnimationController _animationController = new();
    private readonly List<Func<Task>> _initializers = [];
    private readonly List<Func<Task>> _deInitializers = [];
    private IPlatformNavigationStack _navigationStack = null!;

    public List<Button> CloseButtons { get; set; } = [];

    public List<PanelAnimator> Animators { get; init; } = [];

    public BackButtonHandle HandleBackButtonClick { get; init; }

    /// <summary>False hides the ad banner while the panel shows.</summary>
    public bool IsBannerRequired { get; init; } = true;

    public bool InstantShow { get; set; }

    public bool InstantHide { get; set; }

    public bool IsInited { get; set; }

    public ReadOnlyReactiveProperty<PanelState> State => _animationController.State;

    public ILocalizer Localizer { get; private set; } = null!;

    /// <summary>Subscriptions that last for one showing.</summary>
    protected CompositeDisposable Disposers { get; } = [];

    public void Construct(ILocalizer localizer, IPlatformNavigationStack navigationStack) =>
        (Localizer, _navigationStack) = (localizer, navigationStack);

    /// <summary>Adds a step to the next show only.</summary>
    public void AddInitializer(Func<Task> initializer)
    {
        if (IsInited) throw new InvalidOperationException("Initializer can be added only when panel is hidden.");
        _initializers.Add(initializer);
    }

    /// <summary>Adds a step to every later hide, so it must bear running again.</summary>
    public void AddDeInitializer(Func<Task> deInitializer) => _deInitializers.Add(deInitializer);

    public void Show() => ShowAsync().Forget();

    public void Hide() => HideAsync().Forget();

    public Task ShowAsync() => _animationController.ShowAsync(this, Animators, RunInitializers, InstantShow);

    public Task HideAsync() => State.CurrentValue.IsHiddenOrHiding()
        ? WaitForState(PanelState.Hide)
        : _animationController.HideAsync(this, Animators, DeInitialize, InstantHide);

    public async Task ShowAndWaitForHideAsync()
    {
        await ShowAsync();
        await WaitForState(PanelState.Hide);
    }

    public async Task WaitForState(PanelState requiredState)
    {
        var reached = new CompletionSource();
        using var subscription = State.Where(state => state == requiredState).Subscribe(_ => reached.TrySetResult());
        await reached.Task;
    }

    /// <summary>Ends the showing at once, without animation.</summary>
    public void Terminate() => _animationController.Terminate(DeInitialize);

    /// <summary>Cuts a hide that is under way short.</summary>
    internal void FinishHiding() => _animationController.FinishHiding();

    protected virtual void Initialize()
    {
        IsInited = true;
        if (HandleBackButtonClick != BackButtonHandle.Ignore) Disposers.Add(_navigationStack.Subscribe(OnBackKey));
        foreach (var button in CloseButtons) Disposers.Add(button.Clicked.Subscribe(_ => CloseIfShown()));
    }

    protected virtual void DeInitialize()
    {
        IsInited = false;
        Disposers.Clear();
        foreach (var deInitializer in _deInitializers.ToArray()) deInitializer().Forget();
    }

    /// <summary>What a close button and the back key do.</summary>
    protected virtual void HideByCloseButton() => Hide();

    private async Task RunInitializers()
    {
        Initialize();
        foreach (var initializer in _initializers.ToArray()) await initializer();
        _initializers.Clear();
    }

    private void OnBackKey(KeyCode key)
    {
        var canClose = CloseButtons.Count == 0
            || CloseButtons.Exists(button => button is { IsRunning: true, Interactable: true });
        if (HandleBackButtonClick == BackButtonHandle.Hide && canClose) CloseIfShown();
    }

    private void CloseIfShown()
    {
        if (State.CurrentValue.IsShownOrShowing()) HideByCloseButton();
    }
}
