namespace Qel.Core;

/// <summary>The title of a shop's section, with or without a countdown.</summary>
public sealed class InAppShopTitleComponent(Label title, string titleKey) : Component, IDisposable
{
    private IDisposable? _timerSubscription;

    public TimerView? Timer { get; init; }

    /// <summary>A title with a countdown stays as it is when there is no time to show.</summary>
    public void Initialize(ILocalizer localizer, Observable<string>? timer)
    {
        if (Timer is { } view)
        {
            if (timer is null) return;

            Dispose();
            view.Root.IsActive = true;
            _timerSubscription = timer.Subscribe(left => view.TimeLeft.Text = left);
            view.Caption.Text = localizer.Translate(view.CaptionKey);
        }

        title.Text = localizer.Translate(titleKey);
    }

    public void Dispose() => _timerSubscription?.Dispose();

    protected override void OnDestroy() => Dispose();

    /// <summary>The parts of the countdown.</summary>
    public sealed record TimerView(Node Root, Label Caption, string CaptionKey, Label TimeLeft);
}
