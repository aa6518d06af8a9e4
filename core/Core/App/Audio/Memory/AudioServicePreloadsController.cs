namespace Qel.Core;

/// <summary>Loads one category's marked clips in the background, trying a failed load again a few times.</summary>
public sealed class AudioServicePreloadsController(CategorySettings categorySettings) : IDisposable
{
    private const float RETRY_DELAY = 0.25f;
    private const int MAX_RETRY_AMOUNT = 5;

    /// <summary>The current attempt for each key that is not loaded. A key that gave up keeps its last, cancelled one.</summary>
    private readonly Dictionary<string, CompletionSource> _attempts = [];

    /// <summary>Completes once every clip is loaded, and so never if one gave up.</summary>
    public Task StartPreloading()
    {
        foreach (var sound in categorySettings.SoundPropertyContainers.Where(sound => sound.Preload))
            Preload(SoundKey.Of(categorySettings.Category, sound.Name), sound).Forget();
        return Wait.Until(AllPreloadsCompleted);
    }

    /// <summary>Ends cancelled when the key's current attempt fails.</summary>
    public Task GetPreloadingTask(string key) => _attempts.GetValueOrDefault(key)?.Task ?? Task.CompletedTask;

    public bool AllPreloadsCompleted() => _attempts.Count == 0;

    public void Dispose() => _attempts.Clear();

    private async Task Preload(string key, AudioPropertyContainer sound)
    {
        for (var failures = 0; ; failures++)
        {
            var attempt = _attempts[key] = new CompletionSource();
            if (await ClipLoader.LoadAsync(sound) is { } clip)
            {
                _attempts.Remove(key);
                if (sound.KeepInMemory) AudioMemoryManager.PutInMemory(key, clip);
                attempt.TrySetResult();
                return;
            }

            attempt.TrySetCanceled();
            if (failures > MAX_RETRY_AMOUNT) break;

            await Wait.Seconds(RETRY_DELAY);
        }

        Log.Error($"[{Time.Frame}][ERROR][AudioPreload]: Gave up loading {key}");
    }
}
