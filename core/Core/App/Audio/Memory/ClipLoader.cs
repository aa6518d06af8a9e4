namespace Qel.Core;

/// <summary>Loads a sound's clip for a play or a preload, neither of which a bad file may leave hanging.</summary>
internal static class ClipLoader
{
    /// <summary>Null when the load was cancelled, or the clip is missing or damaged.</summary>
    public static async Task<AudioClip?> LoadAsync(AudioPropertyContainer sound, CancellationToken token = default)
    {
        try
        {
            return (await Assets.LoadAsync<AudioClip>(sound.Sound ?? new(), token).SuppressCancellation()).Result;
        }
        catch (Exception exception) when (exception is KeyNotFoundException or InvalidDataException or IOException)
        {
            Log.Warning($"Can't load the clip of {sound.Name}: {exception.Message}");
            return null;
        }
    }
}
