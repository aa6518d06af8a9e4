/*
 * Drives one pooled cell of a scratch card, from covered prize to revealed win. Setup fills the
 * cell and enables its button; a click only reports the cell to the callback, and
 * PlayScratchAnimation and PlayRewardEffect wait for a caller. Setup must run before the scratch
 * animation, which needs its audio service. Despawning resets the cell for its next use.
 */
using Ostrel.Runtime.Audio;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.UI;

/// <summary>What hides a cell's prize.</summary>
public interface IScratchCover
{
    /// <summary>How far the scratching has got; 0 is untouched.</summary>
    float State { get; set; }
}

/// <summary>One cell of a scratch card.</summary>
public sealed class ScratcherSlot : BaseMonoPoolable
{
    private AudioService _audioService = null!;
    private Action<ScratcherSlot>? _onScratchClicked;
    private Tween? _scratching;

    public required Image PrizeIcon { get; init; }

    public required Button ScratchButton { get; init; }

    /// <summary>Shown on the cells that won.</summary>
    public required Node RewardEffect { get; init; }

    public required IScratchCover Cover { get; init; }

    public float TargetScratchState { get; init; } = 1;

    public float AnimationDurationSeconds { get; init; } = 1;

    public required Curve AnimationCurve { get; init; }

    public void Setup(Sprite prizeIcon, AudioService audioService, Action<ScratcherSlot> onScratchClicked)
    {
        (PrizeIcon.Sprite, _audioService, _onScratchClicked) = (prizeIcon, audioService, onScratchClicked);
        ScratchButton.Interactable = true;
    }

    public void Unsubscribe()
    {
        _onScratchClicked = null;
        ScratchButton.Interactable = false;
    }

    public void PlayScratchAnimation()
    {
        _audioService.PlaySound(GameplaySounds.ScratchCard).Forget();
        _scratching = Tween.Value(0, TargetScratchState, AnimationDurationSeconds, state => Cover.State = state)
            .SetEase(AnimationCurve).LinkTo(Node);
    }

    public void PlayRewardEffect() => RewardEffect.IsActive = true;

    /// <summary>
    /// Subscribed here rather than in Setup, so that filling the cell again does not stack
    /// handlers. The callback is read at the time of the click, and after Unsubscribe it is null
    /// and the click does nothing.
    /// </summary>
    protected override void OnCreate() => ScratchButton.Clicked.Subscribe(_ => _onScratchClicked?.Invoke(this)).DisposeWith(Node);

    protected override void OnDeSpawnedInternal()
    {
        // Killed before the cover is reset, or a tween still running would write its own state
        // over the 0.
        _scratching?.Kill();
        RewardEffect.IsActive = false;
        Cover.State = 0;
        Unsubscribe();
    }
}
