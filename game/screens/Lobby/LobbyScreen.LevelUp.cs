/*
 * Plays the lobby's rank-up scene. OnSectionCompleted starts two things side by side: ShowNextBar
 * waits for the bar to fill before it shows the new rank and starts the bar again, while
 * PlayLevelUpText swaps the upgrade buttons for a rising caption and back. PutLevelUpTextAway must
 * have run before, as it stores the caption's resting place.
 */
using InputUtility = Qel.Utilities.InputUtility;

namespace Ostrel.Runtime.UI;

// A new rank: a caption floats up in place of the upgrade buttons, and the bar starts again once it has filled.
public sealed partial class LobbyScreen
{
    private Vector2 _levelUpTextOriginPosition;

    public required CanvasGroup UpgradeButtonsCanvasGroup { get; init; }

    public required Label LevelUpText { get; init; }

    public required float LevelUpMoveDistance { get; init; }

    public required float LevelUpFadeDuration { get; init; }

    public required float LevelUpFadeOutDelay { get; init; }

    public Ease LevelUpMoveEase { get; init; }

    public Ease LevelUpFadeEase { get; init; }

    private void PutLevelUpTextAway()
    {
        // Read before the caption has moved. Later positions are counted from it, so repeated
        // rank-ups do not climb higher.
        _levelUpTextOriginPosition = LevelUpText.RectNode.AnchoredPosition;
        LevelUpText.Node.IsActive = false;
    }

    private void OnSectionCompleted()
    {
        ShowNextBar().Forget();
        PlayLevelUpText();
    }

    private async Task ShowNextBar()
    {
        // Input comes back when the method returns, also when the wait is cancelled.
        using var block = InputUtility.DisableUiInput();
        if (await Wait.Until(() => !StatsProgressBar.IsAnimationRunning, Node.DestroyToken).SuppressCancellation()) return;

        ShowRank();
        StatsProgressBar.Initialize();
    }

    private void PlayLevelUpText()
    {
        var caption = LevelUpText.RectNode;
        caption.AnchoredPosition = _levelUpTextOriginPosition;
        LevelUpText.Color = LevelUpText.Color with { A = 0 };
        caption.IsActive = true;
        // The buttons fade out under the caption and must not be pressed until the sequence has
        // ended.
        UpgradeButtonsCanvasGroup.Interactable = false;

        var sequence = Tween.Sequence().LinkTo(Node);
        // With a distance of 100 the caption is at +50 when fully visible, rests there, and
        // reaches +100 as it vanishes.
        CrossFade(captionAlpha: 1, rise: LevelUpMoveDistance / 2);
        sequence.AppendInterval(LevelUpFadeOutDelay);
        CrossFade(captionAlpha: 0, rise: LevelUpMoveDistance);
        sequence.OnComplete(() =>
        {
            UpgradeButtonsCanvasGroup.Interactable = true;
            caption.IsActive = false;
        });

        // Append adds a step after the last one, and the two Joins run beside it. The buttons get
        // the opposite alpha, so they fade as the caption appears.
        void CrossFade(float captionAlpha, float rise) => sequence
            .Append(LevelUpText.TweenAlpha(captionAlpha, LevelUpFadeDuration).SetEase(LevelUpFadeEase))
            .Join(UpgradeButtonsCanvasGroup.TweenAlpha(1 - captionAlpha, LevelUpFadeDuration).SetEase(LevelUpFadeEase))
            .Join(caption.TweenAnchoredY(_levelUpTextOriginPosition.Y + rise, LevelUpFadeDuration).SetEase(LevelUpMoveEase));
    }
}
