/*
 * Runs a countdown beside a revive button and answers with what the player chose. Initialize binds
 * the two spot buttons and starts the countdown, whose sequence drives the progress image and the
 * number. When the time is up, the close button becomes usable and AutoClose calls its own spot
 * before it closes the popup. A started revive call or the popup's hiding kills the sequence, so a
 * countdown that hasn't ended can't close the popup later.
 */
namespace Qel.Core;

/// <summary>
/// None is the default value, so it is the answer when the popup is hidden with no result chosen,
/// unless a child overrides GetDefaultResult.
/// </summary>
public enum RevivePopupResult { None, Close, Revive }

/// <summary>Offers a second chance for a few seconds, then closes itself. Asking for the revival stops the clock.</summary>
public class RevivePopup : Popup<RevivePopupResult>
{
    private CommonConfig _commonConfig = null!;
    private MonetizationMediatorService _monetizationMediator = null!;

    public required Image FillProgress { get; init; }

    /// <summary>Has a <see cref="CanvasGroup"/> on its node, by which it appears when the time is up.</summary>
    public required SpotButtonController CloseButton { get; init; }

    public required SpotButtonController ReviveButton { get; init; }

    public required Label TitleText { get; init; }

    public required Label ProgressText { get; init; }

    public string TitleKey { get; init; } = "revive.popup.title";

    /// <summary>
    /// Has to run before the popup is shown, since Initialize already reads the duration from the
    /// config.
    /// </summary>
    public void Construct(CommonConfig commonConfig, MonetizationMediatorService monetizationMediator) =>
        (_commonConfig, _monetizationMediator) = (commonConfig, monetizationMediator);

    protected override void Initialize()
    {
        base.Initialize();
        TitleText.Text = Localizer.Translate(TitleKey);
        ReviveButton.Initialize(CoreSpots.RevivePopupRevive);
        CloseButton.Initialize(CoreSpots.RevivePopupClose);
        Disposers.Add(ReviveButton.OnSpotCalledComplete.Subscribe(result => OnRevive(result).Forget()));
        Disposers.Add(CloseButton.OnSpotCalledComplete.Subscribe(_ => OnClose()));
        AnimateReviveRestart();
    }

    /// <summary>
    /// Serves both the close button and the automatic close, so an override changes the two alike.
    /// </summary>
    protected virtual void OnClose() => HideWithResult(RevivePopupResult.Close);

    /// <summary>
    /// Only a successful spot hides the popup; after any other result it stays open.
    /// </summary>
    protected virtual Task OnRevive(SpotResult result) =>
        result.IsSuccess ? HideWithResultAsync(RevivePopupResult.Revive) : Task.CompletedTask;

    protected virtual void AnimateReviveRestart()
    {
        var closeGroup = CloseButton.Node.Get<CanvasGroup>()!;
        // Writes the full number at once, so a popup shown again doesn't start with the last run's
        // progress.
        ShowProgress(0);
        var sequence = Tween.Sequence()
            .Append(Tween.Value(0f, 1f, _commonConfig.ReviveDuration, ShowProgress))
            .AppendCallback(() =>
            {
                closeGroup.Interactable = true;
                // Isn't awaited, so the button fades in while the automatic close is already under
                // way.
                AutoClose().Forget();
            })
            .Append(closeGroup.TweenAlpha(1, _commonConfig.ReviveShowRestartDuration));

        // Skip(1) passes over the state that is replayed on subscribing, so only a later change
        // can stop the countdown.
        var hiding = State.Skip(1).Where(state => state.IsHiddenOrHiding()).AsUnitObservable();
        Disposers.Add(ReviveButton.OnSpotCallStarted.Merge(hiding).Subscribe(_ => sequence.Kill()));
        sequence.LinkTo(Node);
    }

    private void ShowProgress(float share)
    {
        var duration = _commonConfig.ReviveDuration;
        FillProgress.FillAmount = share;
        // The cast drops the fraction of the elapsed time, so the number rounds up. With a
        // duration of 5, a share of 0.5 gives 5 - (int)2.5 = 3, and 0 appears only at a share of
        // 1.
        ProgressText.Text = (duration - (int)(duration * share)).ToString();
    }

    private async Task AutoClose()
    {
        // The result of the spot isn't looked at: the popup closes once the call has ended without
        // an exception.
        await _monetizationMediator.CallSpot(CoreSpots.RevivePopupAutoClose, new CancellationTokenSource());
        OnClose();
    }
}
