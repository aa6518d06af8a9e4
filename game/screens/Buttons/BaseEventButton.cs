/*
 * Passes the wrapped button's clicks on to OnClick between SubscribeOnClick and Dispose; a
 * subclass that holds back the base OnClickInternal silences sound, vibration and report together.
 */
using Ostrel.Runtime.CoreIntegration.Vibration;

namespace Ostrel.Runtime.UI;

/// <summary>A button that sounds, vibrates and reports its clicks, but only while it is subscribed.</summary>
public abstract class BaseEventButton : Component, IEventButton
{
    private readonly Subject<Unit> _onClick = new();
    private IDisposable? _onClickSubscription;

    public required AudioInvoker ClickSfx { get; init; }
    public VibrationInvoker? VibrationInvoker { get; init; }
    public required Button Button { get; init; }

    public Observable<Unit> OnClick => _onClick;

    /// <summary>
    /// A second call keeps the first subscription, so one click is reported once.
    /// </summary>
    public virtual void SubscribeOnClick() => _onClickSubscription ??= Button.Clicked.Subscribe(_ => OnClickInternal());

    public virtual void Dispose()
    {
        _onClickSubscription?.Dispose();
        // Null lets a later SubscribeOnClick connect again.
        _onClickSubscription = null;
    }

    protected virtual void OnClickInternal()
    {
        ClickSfx.InvokeAudio();
        VibrationInvoker?.InvokeVibration();
        _onClick.OnNext(Unit.Default);
    }
}
