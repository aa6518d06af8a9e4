namespace Ostrel.Runtime.Game.Battle;

/// <summary>A unit's own health bar. A second fill lags behind a loss, so that the lost part shows for a moment.</summary>
public sealed class HealthBarView : Component, IDisposable
{
    private readonly CompositeDisposable _lifeCycleDisposable = [];

    public required Slider ProgressBar { get; init; }

    public required Slider ProgressBarDamageTakenImage { get; init; }

    /// <summary>Both how long the second fill waits and how long it takes to follow.</summary>
    public float DamageTakenUpdateDelay { get; init; } = 0.3f;

    /// <summary>Without one, the bar shows no number.</summary>
    public Label? CurrentHealthText { get; init; }

    public string CurrentHealthTextFormat { get; init; } = "{0:F0}";

    public void Initialize(IReadOnlyUnitHealth health) =>
        _lifeCycleDisposable.Add(health.ChangedRxObs.Subscribe(change => UpdateCurrentHp(change.NewValue, health.MaxValue)));

    public void Dispose()
    {
        Tween.KillAll(Node);
        _lifeCycleDisposable.Dispose();
    }

    private void UpdateCurrentHp(int health, float maxHealth)
    {
        var ratio = maxHealth > 0 ? health / maxHealth : 0;
        var trail = ProgressBarDamageTakenImage;
        if (ProgressBar.Value <= ratio)
        {
            Tween.KillAll(Node);
            trail.Value = ratio;
        }
        else
        {
            Tween.To(() => trail.Value, value => trail.Value = value, ratio, DamageTakenUpdateDelay)
                .SetDelay(DamageTakenUpdateDelay)
                .LinkTo(Node);
        }

        ProgressBar.Value = ratio;
        CurrentHealthText?.Text = string.Format(CurrentHealthTextFormat, health);
    }
}
