namespace Qel.Core;

/// <summary>An on/off switch. It sets its own look only at the start; after a click its animator moves it.</summary>
public sealed class SwitchButton : Component
{
    private Subject<bool> _rxClicked = new();
    private IDisposable? _clicks;
    private bool _isOn;

    public required Button Button { get; init; }

    public required Animator Animator { get; init; }

    public required ParameterId IsOnParam { get; init; }

    public required ParameterId InstantParam { get; init; }

    public required Sprite OnSprite { get; init; }

    public required Sprite OffSprite { get; init; }

    public required Image HandleImage { get; init; }

    public required Node OnBackground { get; init; }

    public required RectNode Handle { get; init; }

    public required Vector2 HandleOffPosition { get; init; }

    public required Vector2 HandleOnPosition { get; init; }

    /// <summary>The new state after each click. Subscribe after <see cref="Initialize"/>, which starts a new stream.</summary>
    public Observable<bool> RxClicked => _rxClicked;

    public void Initialize(bool isOn)
    {
        _isOn = isOn;
        Animator.SetBool(InstantParam, true);
        Animator.SetBool(IsOnParam, isOn);
        _rxClicked = new Subject<bool>();
        _clicks?.Dispose();
        _clicks = Button.Clicked.Subscribe(_ => Flip());
        OnBackground.IsActive = isOn;
        Handle.AnchoredPosition = isOn ? HandleOnPosition : HandleOffPosition;
        OnNeedSwitchSprite();
    }

    public void DeInitialize()
    {
        _rxClicked.OnCompleted();
        _clicks?.Dispose();
    }

    /// <summary>For the clip's event at the moment the handle changes its picture.</summary>
    public void OnNeedSwitchSprite() => HandleImage.Sprite = _isOn ? OnSprite : OffSprite;

    private void Flip()
    {
        _isOn = !_isOn;
        Animator.SetBool(InstantParam, false);
        _rxClicked.OnNext(_isOn);
        Animator.SetBool(IsOnParam, _isOn);
    }
}
