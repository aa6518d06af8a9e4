/*
 * Turns an AnimationConfig into animator parameters and a trigger, and reports from the current
 * state's name whether the transition has ended. PanelAnimationController calls PlayShow or
 * PlayHide once the delay is over, then polls IsShowed or IsHidden. The delay is not applied here.
 */
namespace Qel.Core;

/// <summary>
/// One animator of a panel, with how it shows and hides. Its controller answers to the parameters and states named here.
/// </summary>
public sealed class PanelAnimator(
    Animator? animator = null, AnimationConfig? showConfig = null, AnimationConfig? hideConfig = null)
{
    public const string ShownState = "ui_panel_anim_show";
    public const string HiddenState = "ui_panel_anim_hide";

    public static readonly ParameterId PlayShowId = "play_show";
    public static readonly ParameterId PlayHideId = "play_hide";
    public static readonly ParameterId UseScaleId = "use_scale";
    public static readonly ParameterId UseInstanceId = "use_instance";
    public static readonly ParameterId HorizontalAlignId = "horizontal_align";
    public static readonly ParameterId VerticalAlignId = "vertical_align";

    public AnimationConfig ShowConfig { get; } = showConfig ?? new AnimationConfig();

    public AnimationConfig HideConfig { get; } = hideConfig ?? new AnimationConfig();

    public void PlayShow(bool instant) => Play(ShowConfig, instant, PlayShowId, opposite: PlayHideId);

    public void PlayHide(bool instant) => Play(HideConfig, instant, PlayHideId, opposite: PlayShowId);

    /// <summary>
    /// Without an animator this is false while IsHidden is true, so such an entry counts as hidden
    /// and never as shown.
    /// </summary>
    public bool IsShowed() => animator?.CurrentState.Name == ShownState;

    public bool IsHidden() => animator is null || animator.CurrentState.Name == HiddenState;

    private void Play(AnimationConfig config, bool instant, ParameterId trigger, ParameterId opposite)
    {
        if (animator is null) throw new InvalidOperationException("This panel animator has no animator to play");

        // With no override the current controller stays, including one that an earlier play put
        // in.
        animator.Controller = config.OverrideAnimatorController ?? animator.Controller;
        animator.Speed = config.Speed;
        // Either source is enough: the panel's instant flag or the config's own.
        animator.SetBool(UseInstanceId, instant || config.UseInstance);
        animator.SetInteger(HorizontalAlignId, (int)config.HorizontalAlign);
        animator.SetInteger(VerticalAlignId, (int)config.VerticalAlign);
        animator.SetBool(UseScaleId, config.UseScale);
        // A trigger left over from an interrupted opposite run could otherwise fire after this
        // one.
        animator.ResetTrigger(opposite);
        animator.SetTrigger(trigger);
        // Comes last so that the zero-time step sees every parameter; the caller tests the state
        // straight after this call.
        animator.AdvanceByZero();
    }
}
