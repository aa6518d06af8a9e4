namespace Qel.Core;

/// <summary>Binds a button to a spot: it shows what the spot asks for, calls it when pressed and publishes the result.</summary>
public sealed partial class SpotButtonController(Button button) : Component, IDisposable
{
    private readonly CompositeDisposable _subscriptions = [];
    private readonly ReactiveProperty<bool> _isAbleToUse = new();
    private readonly Subject<Unit> _callStarted = new();
    private readonly Subject<SpotResult> _callCompleted = new();
    private ILocalizer _localizer = null!;
    private AdsService _adsService = null!;
    private CommonProfile _profile = null!;
    private MonetizationMediatorService _spots = null!;
    private IDisposable? _pressHandler;

    public string SpotName { get; private set; } = "";

    /// <summary>Whether the button of an ad spot is switched off while no ad is loaded.</summary>
    public bool IsNeedTrackAdsStatus { get; init; } = true;

    /// <summary>Whether the spot can be called, with or without an ad to show.</summary>
    public ReadOnlyReactiveProperty<bool> IsAbleToUse => _isAbleToUse;

    public Observable<Unit> OnSpotCallStarted => _callStarted;

    public Observable<SpotResult> OnSpotCalledComplete => _callCompleted;

    public int CyclesLeft { get; private set; }

    public void Construct(ILocalizer localizer, AdsService ads, CommonProfile profile, MonetizationMediatorService spots) =>
        (_localizer, _adsService, _profile, _spots) = (localizer, ads, profile, spots);

    public void Initialize(Enum spot) => Initialize(spot.ToString());

    public void Initialize(string spot)
    {
        SetSpotInfo(spot);
        _pressHandler ??= button.Clicked.Subscribe(_ => Press().Forget());
    }

    public void SetSpotInfo(Enum spot) => SetSpotInfo(spot.ToString());

    /// <summary>Binds the button to another spot.</summary>
    public void SetSpotInfo(string spot)
    {
        SpotName = spot;
        if (_spots.IsSpotExist(spot) && _spots.GetSpotInfo(spot)!.IsCleanAfterHide) _spots.ElementHided(spot);
        SetUpView();
    }

    /// <summary>A button that is switched off stays so, whatever ads load and cooldowns end.</summary>
    public void ChangeInteractionState(bool isInteracting)
    {
        button.Interactable = isInteracting;
        if (isInteracting) SetUpView();
        else _subscriptions.Clear();
    }

    public void Dispose()
    {
        _pressHandler?.Dispose();
        _pressHandler = null;
        _subscriptions.Clear();
    }

    protected override void OnDestroy()
    {
        if (SpotName != "") _spots.ElementHided(SpotName);
        Dispose();
    }

    private async Task Press()
    {
        _callStarted.OnNext(Unit.Default);
        var result = await _spots.CallSpot(SpotName, new CancellationTokenSource());
        if (result.IsSuccess && !IsDestroyed) ShowResult(result);
        _callCompleted.OnNext(result);
    }
}
