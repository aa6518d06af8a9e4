/*
 * Fills one row of the prize table and highlights it on demand. Setup comes first, since it
 * supplies the audio service that Select uses when the row has a sound.
 */
using Ostrel.Runtime.Audio;
using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.UI;

/// <summary>A row of a scratch card's prize table, which lights up when its prize is won.</summary>
public sealed class ScratcherTypeWinView : Component
{
    private AudioService _audioService = null!;

    public required Color DefaultTextColor { get; init; }

    public required Color SelectedTextColor { get; init; }

    public required Node SelectedBackground { get; init; }

    public required IReadOnlyList<Image> Icons { get; init; }

    public required Label Text { get; init; }

    public GameplaySounds SoundToPlay { get; init; } = GameplaySounds.None;

    /// <summary>
    /// Kept for callers to read; nothing in this class acts on it.
    /// </summary>
    public ScratcherPrizeSize Size { get; private set; }

    public void Setup(Sprite icon, string text, ScratcherPrizeSize size, AudioService audioService)
    {
        (Size, _audioService) = (size, audioService);
        // Undoes what Select changed, here and in the text colour below, so a highlighted row can
        // be filled again.
        SelectedBackground.IsActive = false;
        foreach (var image in Icons) image.Sprite = icon;
        (Text.Text, Text.Color) = (text, DefaultTextColor);
    }

    public void Select()
    {
        // A row left at None lights up silently.
        if (SoundToPlay != GameplaySounds.None) _audioService.PlaySound(SoundToPlay).Forget();
        SelectedBackground.IsActive = true;
        Text.Color = SelectedTextColor;
    }
}
