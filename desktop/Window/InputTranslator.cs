namespace Plenvara.Desktop;

/// <summary>Passes the window's mouse, wheel, touches and keys on to the engine, in screen units.</summary>
internal sealed class InputTranslator(InputQueue input, GameWindow window)
{
    public void Translate(in SDL_Event heard)
    {
        switch (heard.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                PushMouse(PointerPhase.Move, heard.motion.x, heard.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when heard.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PushMouse(heard.button.down ? PointerPhase.Down : PointerPhase.Up, heard.button.x, heard.button.y);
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
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !heard.key.repeat:
                if (KeyOf(heard.key.key) is { } key) input.Push(key, heard.key.down);
                break;
        }
    }

    private static KeyCode? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => KeyCode.Escape,
        SDL_Keycode.SDLK_F8 => KeyCode.F8,
        _ => null,
    };

    private void PushMouse(PointerPhase phase, float x, float y, float wheel = 0) =>
        input.Push(new PointerInput(phase, window.Letterbox.ToScreen(new Vector2(x, y) / window.Size), Wheel: wheel));

    private void PushFinger(PointerPhase phase, in SDL_TouchFingerEvent finger)
    {
        // Never negative, so that no finger passes for the mouse.
        var id = (int)((ulong)finger.fingerID & int.MaxValue);
        input.Push(new PointerInput(phase, window.Letterbox.ToScreen(new Vector2(finger.x, finger.y)), id));
    }
}
