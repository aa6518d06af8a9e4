/*
 * Adds a picture that turns its pages and an idle hint to the base button. Construct makes the
 * hint controller, Initialize creates the visual that the Show methods turn, and SubscribeOnClick
 * starts the hint timer. The controller calls back through SetHintActive.
 */
namespace Ostrel.Runtime.UI;

/// <summary>The calendar that moves the run on. It ignores clicks while its page turns.</summary>
public sealed class NextDayButton : BaseEventButton, IButtonHint
{
    private AudioService _audioService = null!;
    private NextDayButtonVisual _buttonVisual = null!;
    private ButtonHintController _buttonHintController = null!;

    public required ITemplate<NextDayButtonVisual> NextDayButtonVisualTemplate { get; init; }

    /// <summary>On this button's own node.</summary>
    public required ButtonsAnimationView AnimationView { get; init; }

    public required Node HintObject { get; init; }
    public required float IdleDurationToHint { get; init; }

    public void Construct(TimerUtility timerUtility, AudioService audioService) =>
        (_audioService, _buttonHintController) = (audioService, new ButtonHintController(this, timerUtility, IdleDurationToHint));

    public void Initialize()
    {
        SetHintActive(false);

        // The visual stays outside the button, whose switching off would reset its animator. Only its picture moves in.
        _buttonVisual = NextDayButtonVisualTemplate.Instantiate(Node.Parent);
        // The audio service is handed on here, so Construct has to run before Initialize.
        _buttonVisual.Construct(_audioService);
        _buttonVisual.NextDayButtonObject.SetParent(Button.Node);
    }

    public void SetHintActive(bool isActive) => HintObject.IsActive = isActive;

    public override void SubscribeOnClick()
    {
        base.SubscribeOnClick();
        // Any other page gets no hint.
        if (_buttonVisual.VisualState == NextDayButtonVisual.State.NextDay) _buttonHintController.Run();
    }

    public override void Dispose()
    {
        base.Dispose();
        // This cancels the wait and puts out a hint that already shows, so none is left after a
        // pick.
        _buttonHintController.Stop();
    }

    public Task ShowNextDayButton(bool instantShow) => _buttonVisual.ShowNextDayButton(instantShow);

    public Task ShowFightButton(bool instantShow) => _buttonVisual.ShowFightProgressButton(instantShow);

    public Task ShowLuckEventButton(EventLuckType eventLuckType, bool instantShow) =>
        _buttonVisual.ShowLuckEventButton(eventLuckType, instantShow);

    protected override void OnClickInternal()
    {
        // While the page turns the click is dropped whole, without sound, vibration or report; the
        // subscription stays, so a click after the turn counts.
        if (!_buttonVisual.IsAnimating.CurrentValue) base.OnClickInternal();
    }
}
