/*
 * Eases a shown value between 0 (off) and 1 (on) in late updates, but jumps straight to the
 * toggle's state on enable and start.
 */
namespace Plenvara.Scenes;

/// <summary>Slides a toggle's knob across, and turns its track green, as it is switched on.</summary>
public sealed class ToggleLook(Toggle toggle, Box track, RectNode knob) : Component, ILateUpdatable
{
    private const float Reach = 18;
    private const float SlideSeconds = 0.12f;

    private float _shown;

    private float Target => toggle.IsOn ? 1 : 0;

    public void LateUpdate()
    {
        var step = Time.UnscaledDelta / SlideSeconds;
        // Clamping the target to one step around the shown value can't overshoot: a 0.03 s frame
        // moves it by at most 0.25.
        Show(Math.Clamp(Target, _shown - step, _shown + step));
    }

    protected override void OnEnable() => Show(Target);

    protected override void OnStart() => Show(Target);

    private void Show(float on)
    {
        _shown = on;
        track.Color = Color.Lerp(Palette.Grey, Palette.Green, on);
        knob.AnchoredPosition = new Vector2(float.Lerp(-Reach, Reach, on), 0);
    }
}
