/*
 * Turns a key press into an editing keystroke, or into null when the key edits nothing, as with a
 * letter pressed without Control or Command.
 */
namespace Plenvara.Desktop;

/// <summary>The keys and chords that edit a text. Control and Command do the same.</summary>
internal static class EditKeys
{
    public static Keystroke? StrokeOf(in SDL_KeyboardEvent press)
    {
        // Both Enter keys answer before any modifier is read, so Shift+Enter gives a line break
        // too.
        if (press.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER) return new Keystroke(EditKey.Text, "\n");

        var isChord = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // Shift is read apart from the key: Shift+Left gives Left with Selects true.
        return KeyOf(press.key, isChord) is { } key
            ? new Keystroke(key, Selects: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0)
            : null;
    }

    /// <summary>
    /// Only the letters need the chord: Control+C gives Copy, a bare C null, while Control+Left is
    /// still Left.
    /// </summary>
    private static EditKey? KeyOf(SDL_Keycode key, bool isChord) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_UP => EditKey.Up,
        SDL_Keycode.SDLK_DOWN => EditKey.Down,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_A when isChord => EditKey.SelectAll,
        SDL_Keycode.SDLK_C when isChord => EditKey.Copy,
        SDL_Keycode.SDLK_X when isChord => EditKey.Cut,
        SDL_Keycode.SDLK_V when isChord => EditKey.Paste,
        _ => null,
    };
}
