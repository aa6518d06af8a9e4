/*
 * Paces interstitials by a timer that runs on game time. CustomUpdate adds up frame times until
 * the target is reached and then opens the gate; a successful interstitial or rewarded ad closes
 * it again with a target of its own from the config. TryShowInterstitial respects the gate,
 * ForceShowInterstitial looks only at whether an ad is ready, and both go through Show. Counting
 * starts with InitializeAsync and ends with StopLogic.
 */
namespace Qel.Core;

/// <summary>Keeps interstitials some seconds of game time away from the start, from each other and from rewarded ads.</summary>
[RequireService(typeof(ConfigService))]
[RequireService(typeof(ServerService))]
public sealed class AdsInterWithTimerService : Service
{
    private readonly SpotsConfig _spotsConfig;
    private readonly AdsService _adsService;
    private bool _isCanShowInter;
    private float _timer;
    private int _targetTime;
    private IDisposable? _customUpdateDisposable;

    public AdsInterWithTimerService(SpotsConfig spotsConfig, AdsService adsService)
    {
        (_spotsConfig, _adsService) = (spotsConfig, adsService);
        adsService.OnRewardedShownResult += OnRewardedShownResult;
    }

    public bool CanShowInterByTry => _isCanShowInter && CanShowInterByForce;

    public bool CanShowInterByForce => _adsService.IsInterReady.CurrentValue;

    public override string LogTag => "InterTimer";

    /// <summary>
    /// A closed gate and an ad that isn't loaded both give NotReady, whereas the forced variant
    /// answers Failed.
    /// </summary>
    public async Task<AdsResult> TryShowInterstitial(AdPlacementInfo placementInfo, CancellationTokenSource cts) =>
        CanShowInterByTry ? await Show(placementInfo, cts) : AdsResult.NotReady;

    /// <summary>Ignores the pacing, but starts it afresh.</summary>
    public async Task<AdsResult> ForceShowInterstitial(AdPlacementInfo placementInfo, CancellationTokenSource cts) =>
        CanShowInterByForce ? await Show(placementInfo, cts) : AdsResult.Failed;

    /// <summary>
    /// Replaces the pause under way instead of adding to it: with 20 of 60 seconds gone,
    /// RestartTimer(30) means 30 seconds from now.
    /// </summary>
    public void RestartTimer(int newTimer) => (_timer, _targetTime, _isCanShowInter) = (0, newTimer, false);

    /// <summary>
    /// Leaves the gate closed with nothing to open it, so tries are refused from then on, while
    /// forced shows still work. Terminate calls this too, so it must bear a second run.
    /// </summary>
    public void StopLogic()
    {
        (_timer, _isCanShowInter) = (0, false);
        _customUpdateDisposable?.Dispose();
        _adsService.OnRewardedShownResult -= OnRewardedShownResult;
    }

    public override void Terminate()
    {
        StopLogic();
        base.Terminate();
    }

    protected override Task InitializeAsync()
    {
        _targetTime = _spotsConfig.InGameSecondsBeforeInterstitialOnStart;
        _customUpdateDisposable = Observable.EveryUpdate().Subscribe(_ => CustomUpdate());
        return Task.CompletedTask;
    }

    private void CustomUpdate()
    {
        // Once open, the gate stays open and the timer rests until a restart.
        if (_isCanShowInter) return;

        _timer += Time.Delta;
        _isCanShowInter = _timer >= _targetTime;
    }

    private async Task<AdsResult> Show(AdPlacementInfo placementInfo, CancellationTokenSource cts)
    {
        var result = await _adsService.ShowInterstitial(placementInfo, cts);
        // A failed or aborted show keeps the gate open, so the next try needn't wait again.
        if (result == AdsResult.Success) RestartTimer(_spotsConfig.InGameSecondsBetweenInterstitial);
        return result;
    }

    private void OnRewardedShownResult(AdsResult result)
    {
        if (result == AdsResult.Success) RestartTimer(_spotsConfig.InGameSecondsBetweenRewardedAndInterstitial);
    }
}
