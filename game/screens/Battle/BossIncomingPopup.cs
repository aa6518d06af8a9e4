/*
 * Runs from Initialize, which sets both texts and starts two tweens together: one scales the
 * banner in, the other waits, fades it out and calls Hide.
 */
namespace Ostrel.Runtime.UI;

/// <summary>The banner that announces a boss: it scales in, stays a moment, fades and hides itself.</summary>
public sealed class BossIncomingPopup : Panel
{
    public required Label HeaderText { get; init; }
    public required string HeaderTextId { get; init; }
    public required Label SubHeaderText { get; init; }
    public required string SubHeaderTextId { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required Node AnimationRoot { get; init; }
    public required float ScaleDuration { get; init; }
    public required Ease ScaleEase { get; init; }
    public required float FadeDuration { get; init; }
    public required float FadeDelay { get; init; }
    public required Ease FadeEase { get; init; }

    protected override void Initialize()
    {
        base.Initialize();
        HeaderText.Text = Localizer.Translate(HeaderTextId);
        SubHeaderText.Text = Localizer.Translate(SubHeaderTextId);
        AnimationRoot.TweenScale(1, ScaleDuration).From(Vector3.Zero).SetEase(ScaleEase);
        // The delay counts from the start of the scaling and so has to include it: with a
        // ScaleDuration of 0.5 and a FadeDelay of 2, the fade begins after 2.5 seconds.
        CanvasGroup.TweenAlpha(0, FadeDuration).From(1).SetEase(FadeEase).SetDelay(ScaleDuration + FadeDelay).OnComplete(Hide);
    }
}
