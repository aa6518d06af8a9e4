namespace Ostrel.Runtime.UI;

/// <summary>One skill on the wheel, which glows as the light passes and is marked when it is won.</summary>
public sealed class LuckyWheelSlotView : Component
{
    private Tween? _glowFade;

    /// <summary>The light has reached this slot.</summary>
    public event Action? Lit;

    public required Graphic OuterBackground { get; init; }

    public required Graphic InnerBackground { get; init; }

    public required Image Icon { get; init; }

    public required Graphic GlowEffect { get; init; }

    public required Node SelectedEffect { get; init; }

    /// <summary>The tick of a step.</summary>
    public required AudioInvoker AudioInvoker { get; init; }

    public void Initialize(Sprite icon, Color outerRarityColor, Color innerRarityColor)
    {
        (OuterBackground.Color, InnerBackground.Color, Icon.Sprite) = (outerRarityColor, innerRarityColor, icon);
        GlowEffect.Node.IsActive = SelectedEffect.IsActive = false;
    }

    public void ShowGlowEffect(float opacity)
    {
        _glowFade?.Kill();
        GlowEffect.Color = GlowEffect.Color with { A = opacity };
        GlowEffect.Node.IsActive = true;
        Lit?.Invoke();
    }

    public void FadeGlowEffect(float duration, Ease ease)
    {
        AudioInvoker.InvokeAudio();
        _glowFade = GlowEffect.TweenAlpha(0, duration).SetEase(ease).OnComplete(() => GlowEffect.Node.IsActive = false);
    }

    /// <summary>Cancelling ends it quietly.</summary>
    public Task ShowSelectedEffectAsync(float duration, Ease ease, CancellationToken token)
    {
        SelectedEffect.IsActive = true;
        return SelectedEffect.TweenScale(1, duration).From(Vector3.Zero).SetEase(ease).WaitAsync(token);
    }
}
