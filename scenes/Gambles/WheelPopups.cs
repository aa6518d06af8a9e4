/*
 * Builds the wheel popup and the reward popup, both laid over a scrim with turning-coloured rays
 * behind their content. For the wheel, Face makes the disc and fills an array of slot views, which
 * goes both to the popup and to the WheelTurner that moves the disc. The popup thus works with the
 * slots while the turner only follows their Lit events. Reward builds a simpler panel with an
 * empty card area and plays its cheer once.
 */
using Ostrel.Runtime.Audio;
using Ostrel.Runtime.UI;
using static Qel.Core.Panel;

namespace Plenvara.Scenes;

/// <summary>The fairground's wheel of skills, and the popup that hands its prize over.</summary>
internal static class WheelPopups
{
    private const int Slots = 8;
    private const float Side = 448;
    private const float SlotRadius = 130;

    public static LuckyWheelPopup Wheel()
    {
        // The slots come out in index order, and the popup below gets the same array as the
        // turner, so an index means the same slot to both.
        var wheel = Face(out var slots).At(270, 486);
        var content = Theme.Stack(
            Theme.Ribbon("lucky_wheel_event_title", Tone.Special).At(270, 116).Expose(out Label header),
            Theme.Title(out var subHeader, 20).Place(40, 160, 460, 56),
            wheel,
            Theme.Button("lucky_wheel_spin", Tone.Main, out var spin, ButtonSize.Large).At(270, 800).Pulsing(),
            ChoiceButtons.Inline(out var extraSpin, Tone.Good, ButtonSize.Medium with { Width = 340 }).At(270, 772),
            Theme.Button("lucky_wheel_exit", Tone.Info, out var exit, ButtonSize.Medium with { Width = 240 }).At(270, 856));
        // The tap layer comes after the content in the stack, so it lies over the buttons when it
        // is active. The delay curve stays near 0.1 for its first half and climbs to 1 over the
        // second.
        return Backdrop(Palette.Purple, y: 486).With(content, TapLayer(out var tap).As(out var tapRoot)).Add(new LuckyWheelPopup
        {
            SkillSlots = slots,
            Header = header,
            SubHeader = subHeader,
            TapToContinueRoot = tapRoot,
            SpinButton = spin,
            ExtraSpinButton = extraSpin,
            ExitButton = exit,
            TapToContinueButton = tap,
            SpinCyclesCount = 4,
            LastDelayToSelectedSlot = 0.6f,
            DelayToNextSlotEase = new Curve((0, 0.08f), (0.5f, 0.1f), (0.75f, 0.22f), (0.9f, 0.5f), (1, 1)),
            SelectedEffectDuration = 0.9f,
            SelectedEffectEase = Ease.OutBack,
            GlowEffectOpacity = 0.9f,
            HandleBackButtonClick = BackButtonHandle.Block,
        }).PopsUp(content);
    }

    public static LuckyWheelObtainRewardPopup Reward()
    {
        var cheer = Theme.Sound(GameplaySounds.MajorLuck);
        // The ribbon and the title are built without words, and the popup gets their labels
        // together with the text keys. The card column is empty and is handed over as the root for
        // the skill's view.
        var content = Theme.Stack(
            Theme.Ribbon(default, Tone.Main).At(270, 290).Expose(out Label header).With(Theme.Confetti()),
            Theme.Title(out var subHeader, 21).Place(40, 336, 460, 62),
            Theme.Column(0).Place(30, 416, 480, 128).As(out var card),
            Theme.Button("lucky_wheel_take", Tone.Good, out var take).Width(260).At(270, 640));
        // The sound is attached to the content and also fired by a short clip at time 0, so it
        // plays as the clip starts.
        content.With(cheer).PlayingOnce(new Clip(0.1f).Event(0, cheer.InvokeAudio));
        return Backdrop(Palette.Gold, y: 480).With(content).Add(new LuckyWheelObtainRewardPopup
        {
            SkillViewRoot = card,
            Header = header,
            HeaderKey = "lucky_wheel_reward_header",
            SubHeader = subHeader,
            SubHeaderKey = "lucky_wheel_reward_subheader",
            CloseButtons = [take],
            HandleBackButtonClick = BackButtonHandle.Hide,
        }).PopsUp(content);
    }

    /// <summary>
    /// The rays centre on y, which callers match to what they frame: 486 is the wheel's centre, and
    /// 480 is the middle of the reward card, 416 + 128 / 2.
    /// </summary>
    private static RectNode Backdrop(Color rays, float y) =>
        Theme.Stack(Theme.Scrim(), Theme.Sunburst(rays.WithAlpha(0.12f), radius: 640).At(270, y));

    /// <summary>
    /// The whole layer takes the tap, not just the pulsing words on it.
    /// </summary>
    private static RectNode TapLayer(out Button tap) =>
        Theme.Stack(Theme.Title("lucky_wheel_continue", 26).At(270, 800).Pulsing()).Named("Tap to continue").Clickable(out tap);

    /// <summary>
    /// Only the disc, with its lights and slots, turns. The hub and the pointer are its siblings,
    /// so they keep still while it moves, and the pointer comes last to lie on top.
    /// </summary>
    private static RectNode Face(out LuckyWheelSlotView[] slots)
    {
        var lights = Theme.Picture("popups/wheel_lights").Sized(Side * 318 / 320);
        // The near-instant steps at 0.29 and 0.59 make the lights jump by 15 degrees and back,
        // rather than sway.
        lights.Looping(new Clip(0.6f, loops: true).Rotate(lights, (0.29f, 0), (0.3f, 15), (0.59f, 15), (0.6f, 0)));
        var disc = Theme.Picture("popups/wheel_rim").Sized(Side).With(lights);
        slots = new LuckyWheelSlotView[Slots];
        for (var i = 0; i < Slots; i++)
        {
            // Laid out anticlockwise, so that a wheel turning clockwise brings them under the pointer in order.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Slots);
            // Slot 0 lands at (0, 130), straight up under the pointer, and slot 2 at (-130, 0), a
            // quarter turn to the left.
            disc.AddChild(Slot(out slots[i])).AnchoredPosition = new Vector2(-sin, cos) * SlotRadius;
        }

        var pointer = Theme.Picture("popups/wheel_pointer").Sized(58, 90).At(Side / 2, 8);
        // The pointer flicks about this pivot. The "2f" matters, since 2 / 3 in integers would be
        // 0.
        pointer.Pivot = new Vector2(0.5f, 2f / 3);
        return Theme.Stack(disc, Theme.Picture("popups/wheel_hub").Sized(104), pointer).Sized(Side)
            .With(new WheelTurner(disc, pointer, slots));
    }

    /// <summary>
    /// The glow (102) and the gold plate (100) are larger than the 84-wide slot and lie beneath it,
    /// so they show as a rim around it. Both start inactive.
    /// </summary>
    private static RectNode Slot(out LuckyWheelSlotView view)
    {
        var slot = Theme.Stack(
            Theme.Patch(Color.White, Box.Round).Sized(102).Expose(out Box glow).Inactive(),
            Theme.Stack(Theme.Picture("effects/rays").Tinted(Palette.Gold).Sized(220).Spinning(6),
                Theme.Plate(Palette.Gold, Box.Round).Sized(100)).As(out var won).Inactive(),
            Theme.Plate(Tone.Off.Shade, Box.Round).Sized(84).Expose(out Box outer),
            Theme.Patch(Tone.Off.Face, Box.Round).Sized(72).Expose(out Box inner),
            Theme.Icon(out var icon, 62)).Sized(84);
        view = slot.Add(new LuckyWheelSlotView
        {
            OuterBackground = outer,
            InnerBackground = inner,
            Icon = icon,
            GlowEffect = glow,
            SelectedEffect = won,
            AudioInvoker = slot.Add(Theme.Sound(GameplaySounds.SpinClick)),
        });
        return slot;
    }
}
