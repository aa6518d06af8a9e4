/*
 * Turns SDL events into the engine's pointer, key and edit input, pushed to one queue in the order
 * heard. Translate picks the route by event type and ignores types it doesn't list. Mouse and
 * finger positions both become shares of the window, which its letterbox maps to screen units.
 * State is kept only for the left button, so that a doubled tap can be dropped.
 */
namespace Plenvara.Desktop;

/// <summary>Passes the window's mouse, wheel, touches and keys on to the engine, in screen units.</summary>
internal sealed class InputTranslator(InputQueue input, GameWindow window)
{
    /// <summary>
    /// 5 ms, as SDL stamps events in nanoseconds.
    /// </summary>
    private const ulong EchoNanoseconds = 5_000_000;

    private ulong _releasedAt;
    private bool _isEcho;

    public void Translate(in SDL_Event heard)
    {
        switch (heard.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                PushMouse(PointerPhase.Move, heard.motion.x, heard.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when heard.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PushButton(heard.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                PushMouse(PointerPhase.Wheel, heard.wheel.mouse_x, heard.wheel.mouse_y, heard.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                PushFinger(PointerPhase.Down, heard.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                PushFinger(PointerPhase.Move, heard.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                PushFinger(PointerPhase.Up, heard.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // One press can push twice: as a key held or let go, without repeats, and as an
                // edit stroke, where repeats count.
                if (!heard.key.repeat && KeyOf(heard.key.key) is { } key) input.Push(key, heard.key.down);
                if (heard.key.down && EditKeys.StrokeOf(heard.key) is { } stroke) input.Push(stroke);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Push(new Keystroke(EditKey.Text, heard.text.GetText() ?? ""));
                break;
        }
    }

    private static KeyCode? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => KeyCode.Escape,
        SDL_Keycode.SDLK_F8 => KeyCode.F8,
        _ => null,
    };

    // Under some X11 window managers a very short tap arrives twice, faster than any finger could repeat it.
    private void PushButton(in SDL_MouseButtonEvent button)
    {
        // Judged on the press alone, so an echo's release is dropped with it. A second press 3 ms
        // after the release is an echo; one after 80 ms is a double click.
        if (button.down) _isEcho = button.clicks > 1 && button.timestamp < _releasedAt + EchoNanoseconds;
        else _releasedAt = button.timestamp;
        if (!_isEcho) PushMouse(button.down ? PointerPhase.Down : PointerPhase.Up, button.x, button.y);
    }

    /// <summary>
    /// Dividing by the window's size gives a share: x 250 in a window 1000 wide becomes 0.25.
    /// </summary>
    private void PushMouse(PointerPhase phase, float x, float y, float wheel = 0) =>
        input.Push(new PointerInput(phase, window.Letterbox.ToScreen(new Vector2(x, y) / window.Size), Wheel: wheel));

    /// <summary>
    /// SDL already gives finger positions as shares, so nothing is divided here.
    /// </summary>
    private void PushFinger(PointerPhase phase, in SDL_TouchFingerEvent finger)
    {
        // Never negative, so that no finger passes for the mouse.
        var id = (int)((ulong)finger.fingerID & int.MaxValue);
        input.Push(new PointerInput(phase, window.Letterbox.ToScreen(new Vector2(finger.x, finger.y)), id));
    }
}
