/*
 * Drives the splash's bar, its labels and its hold on the ad banner. Initialize resets the bar,
 * hides the optional labels and, if progress is wanted, starts following the services, whose marks
 * come in through MoveBar. Write is the way to each label and turns it on with its first text. At
 * the end WaitMinimumDelay sends the bar to 100 and holds the caller back before the splash is
 * hidden.
 */
namespace Qel.Core;

/// <summary>
/// Covers the screen while the services start. Its bar measures no work: it heads for the mark of whichever service ended last.
/// </summary>
public partial class AppSplash(Slider slider) : Panel
{
    private IReadOnlyList<Service> _services = [];
    private CommonProfile _commonProfile = null!;
    private IAdsMediator? _adsMediator;
    /// <summary>
    /// Kept so that the next move can stop the one still running.
    /// </summary>
    private Tween? _currentSliderTween;

    public bool IsShowLoadingProgress { get; init; } = true;

    public Label? CurrentLoadingModule { get; init; }

    public Label? UserId { get; init; }

    public Label? AppVersion { get; init; }

    public Label? LoadingProgress { get; init; }

    /// <summary>The seconds of game time from the start of the last fill until the splash may hide.</summary>
    public float MinimumShowTime { get; init; } = 1;

    /// <summary>
    /// Has to run before the splash is shown: Initialize looks up the services and asks for the
    /// banner's handle.
    /// </summary>
    public void Construct(IReadOnlyList<Service> services, CommonProfile commonProfile, IAdsMediator? adsMediator = null) =>
        (_services, _commonProfile, _adsMediator) = (services, commonProfile, adsMediator);

    public virtual async Task WaitMinimumDelay()
    {
        if (IsShowLoadingProgress)
        {
            Write(CurrentLoadingModule, Localizer.Translate("splash.loading.fifth"));
            MoveBar(100, seconds: 0.5f);
            // The fill isn't awaited, so its half second counts towards this wait. With the
            // default of 1 the bar rests at 100 for about another half second.
            await Wait.Seconds(MinimumShowTime);
        }

        await Wait.NextFrame();
    }

    protected override void Initialize()
    {
        base.Initialize();
        slider.Value = 0;
        // Hidden until Write gives them a text, so no placeholder shows while a service is still
        // starting.
        foreach (var label in (Label?[])[CurrentLoadingModule, UserId, AppVersion]) label?.Node.IsActive = false;
        if (_adsMediator is not null) Disposers.Add(_adsMediator.TemporaryDisableBanner());
        if (IsShowLoadingProgress) FollowServices();
    }

    private static void Write(Label? label, string? text)
    {
        // An empty text leaves the label as it was, with its former text and visibility.
        if (label is null || string.IsNullOrEmpty(text)) return;
        label.Text = text;
        label.Node.IsActive = true;
    }

    private void MoveBar(float percent, float seconds)
    {
        // Without this, two tweens would pull the slider towards different marks.
        _currentSliderTween?.Kill();
        // The percent becomes the slider's raw value, so the slider's range has to run to 100.
        _currentSliderTween = slider.TweenValue(percent, seconds);
    }

    private void FollowServices()
    {
        // Cuts the value to a whole percent, so 41.2 followed by 41.9 writes the label once, as
        // 41.
        Disposers.Add(slider.Changed.Select(value => (int)value).DistinctUntilChanged()
            .Subscribe(percent => Write(LoadingProgress, Localizer.Translate("splash.loading.progress", percent))));
        Write(CurrentLoadingModule, Localizer.Translate("splash.loading.first"));
        Write(AppVersion, Localizer.Translate("splash.version", Application.Info.Version));
        WaitForServices();
    }
}
