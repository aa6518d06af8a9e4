/*
 * Lays out the battle screen and wires its views into one BattleScreen component. The small
 * builders below each return a node for the stack and hand their view out through an out
 * parameter, so the stack must be built before the component that collects them. Buttons holds the
 * calendar and the pair of choices in the same place, and ComingAndGoing gives the two groups
 * separate show and hide animations.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.CoreIntegration.Vibration;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.UI;
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>The run's screen: bars over the street, then the hero's figures, the feed and the buttons below it.</summary>
internal static class BattleHud
{
    /// <summary>
    /// Tops of the three lower bands, in rising order: the strip of figures is 62 tall and the feed
    /// 252, with the buttons below. Heights are taken as differences of these, so moving one
    /// resizes its neighbours.
    /// </summary>
    private const float StripTop = 482;
    private const float FeedTop = 544;
    private const float ButtonsTop = 796;

    /// <summary>
    /// Order in the stack is order of depth: the cream ground comes before the feed, and the dark
    /// strip before the three figures that sit on it. The strip runs from -6 to 546, so its side
    /// edges fall outside the 540-wide layout.
    /// </summary>
    public static BattleScreen Build() => Theme.Stack(
            Money(out var money).Pin(Anchor.TopLeft, 22, 22),
            Theme.IconButton("pause", Tone.Special, out var pause).Pin(Anchor.TopRight, 14, 14),
            DayBar.Build(out var days),
            Rounds(out var rounds),
            Pins(out var pins).Place(14, 114, 512, 80),
            Theme.Patch(Palette.Cream).Inset(top: FeedTop),
            Feed.Build(out var feed).Inset(top: FeedTop, bottom: Screen.Height - ButtonsTop),
            Theme.Plate(Palette.Night, 0).Place(-6, StripTop, 552, FeedTop - StripTop),
            Level(out var level).Place(34, 508, 132, 26),
            Health(out var health).Place(208, 508, 170, 26),
            Power(out var power).Place(420, 508, 102, 26),
            Buttons(out var buttons).Inset(top: ButtonsTop))
        .Add(new BattleScreen
        {
            BattleExpProgressBar = level,
            BattleHpProgressBar = health,
            BattlePowerStatProgressBar = power,
            BattleMoneyProgressBar = money,
            ButtonsContainer = buttons,
            DialogsContainer = feed,
            SkillsPinsContainerView = pins,
            PauseButton = pause,
            BattleSessionProgressBar = days,
            BattleRoundsCounter = rounds,
        });

    /// <summary>
    /// It places its own caption instead of using Captioned, because the counter already comes with
    /// a coin.
    /// </summary>
    private static RectNode Money(out BattleCurrencyProgressBar bar) =>
        Theme.Counter("coin", out var number).With(Caption(out var name).Pin(Anchor.Top, 10, -19))
            .With(bar = new BattleCurrencyProgressBar(Currency.Money, number, name, "hud_money"));

    private static RectNode Level(out BattleExpProgressBar bar) =>
        Theme.Bar(Tone.Info, out var slider, out var text).Captioned("star", out var name)
            .With(bar = new BattleExpProgressBar(slider, text, "hud_level", name, "hud_experience"));

    private static RectNode Health(out BattleHpProgressBar bar) =>
        Theme.Bar(Tone.Bad, out var slider, out var text).Captioned("heart", out var name)
            .With(bar = new BattleHpProgressBar(slider, text, name, "hud_health"));

    /// <summary>
    /// Power is a bare number on a plate, with no slider, unlike level and health.
    /// </summary>
    private static RectNode Power(out BattlePureStatProgressBar bar) =>
        Theme.Plate(Palette.Ink, Box.Round).With(Theme.Title(out var number, 17).OneLine().Inset(20, 0))
            .Captioned("power", out var name)
            .With(bar = new BattlePureStatProgressBar(StatType.Power, number, name, "hud_power"));

    /// <summary>
    /// Hangs the name above the bar and an icon over its left end, both outside the bar's own box,
    /// so a bar needs free room there.
    /// </summary>
    private static RectNode Captioned(this RectNode bar, string icon, out Label name) =>
        bar.With(Caption(out name).Pin(Anchor.Top, y: -22)).With(Theme.Icon(icon, 44).Pin(Anchor.Left, -22).Floating());

    private static RectNode Caption(out Label name) => Theme.Title(out name, 14).OneLine().Sized(110, 20).Floating();

    /// <summary>
    /// The counter sits on the outer stack and is given the pill as a separate node beneath it.
    /// </summary>
    private static RectNode Rounds(out BattleEventRoundsCounter counter) =>
        Theme.Stack(Theme.Pill(Theme.Title(out var text, 19).OneLine().Inset(left: 34, right: 14)).Sized(190, 34).Badged("swords")
                .At(276, 88).As(out var pill))
            .With(counter = new BattleEventRoundsCounter(pill, text, "hud_round"));

    private static RectNode Pins(out SkillsPinsContainerView pins)
    {
        // Thirteen cells of 36 with gaps of 3 come to 504, which fits the 512 given in Build. Two
        // rows take 75 of its 80, so 26 pins fit.
        var grid = new RectNode(nameof(Pins)).With(new GridLayout { Columns = 13, CellSize = new Vector2(36), Spacing = 3 });
        return grid.With(pins = new SkillsPinsContainerView(grid, Template.Of("skill-pin", SkillCards.Pin)));
    }

    /// <summary>
    /// The next-day node is only an empty pressable area; what it looks like comes from the
    /// calendar template. Calendar and choices overlap in the stack, so each group needs its own
    /// animation view.
    /// </summary>
    private static RectNode Buttons(out ButtonsContainer container)
    {
        var calendar = Theme.Stack(
            new RectNode("next_day").Sized(248, 130).Squeezing(out var button),
            TapHint.Build().At(392, 128).As(out var hint));
        var nextDay = calendar.Add(new NextDayButton
        {
            Button = button,
            ClickSfx = calendar.Add(new AudioInvoker()),
            VibrationInvoker = calendar.Add(new VibrationInvoker(VibrationPlacement.UiClick)),
            NextDayButtonVisualTemplate = Template.Of("calendar", Calendar.Build),
            AnimationView = ComingAndGoing(calendar),
            HintObject = hint,
            IdleDurationToHint = 5,
        });

        var choices = Theme.Row(16, ChoiceButtons.Choice(out var first), ChoiceButtons.Choice(out var second));
        return Theme.Stack(calendar, choices)
            .With(container = new ButtonsContainer(nextDay, ComingAndGoing(choices), [first, second]));
    }

    /// <summary>
    /// Gives a group an animator that scales it in and out on the view's two triggers, and tells
    /// the view when either clip has finished.
    /// </summary>
    private static ButtonsAnimationView ComingAndGoing(RectNode group)
    {
        // The animator takes the controller while it is still empty, and the states are added to
        // that same object afterwards. The view has to exist before the clips, since their events
        // call it.
        var controller = new AnimatorController();
        var view = group.Add(new ButtonsAnimationView(group.Add(new Animator(controller))));
        // The events sit at the very end of their clips, so a changed duration must be changed in
        // both places. The going clip gives only its end scale.
        var coming = new Clip(0.25f).Scale(group, (0, 0.3f), (0.25f, 1, Ease.OutBack)).Event(0.25f, view.OnShow);
        var going = new Clip(0.15f).Scale(group, (0.15f, 0, Ease.InBack)).Event(0.15f, view.OnHide);

        // No trigger leads to this state. Both transitions below start from any state, so hiding
        // can cut into showing and the other way round.
        controller.State("shown");
        controller.FromAnyTo(controller.State("coming", coming)).On(ButtonsAnimationView.ShowTrigger);
        controller.FromAnyTo(controller.State("going", going)).On(ButtonsAnimationView.HideTrigger);
        return view;
    }
}
