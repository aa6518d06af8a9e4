/*
 * Passes text to and from SDL, reading a null as empty.
 */
namespace Plenvara.Desktop;

/// <summary>The desktop's clipboard.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }
}
