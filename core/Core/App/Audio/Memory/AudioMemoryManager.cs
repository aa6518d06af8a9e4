namespace Qel.Core;

/// <summary>Holds the clips kept in memory, and records the use of the others until they have long been idle.</summary>
public static class AudioMemoryManager
{
    private static Tables Current => EngineContext.Local<Tables>();

    private static int Now => (int)Time.Elapsed;

    /// <summary>Sweeps the usage records in every frame, until the result is disposed.</summary>
    public static IDisposable Initialize(int unusedAssetLifeTime) =>
        Observable.EveryUpdate().Subscribe(_ => Sweep(unusedAssetLifeTime));

    /// <summary>Takes the whole sound key, since categories can share a sound's name. The first clip for a key stays.</summary>
    public static void PutInMemory(string key, AudioClip clip) => Current.ItemsInMemory.TryAdd(key, clip);

    public static AudioClip? GetSoundFromMemory(string key) => Current.ItemsInMemory.GetValueOrDefault(key);

    public static void MarkPlayed(AudioClip clip)
    {
        var usage = Current.Usage.GetValueOrDefault(clip);
        Current.Usage[clip] = usage with { LockersCount = usage.LockersCount + 1 };
    }

    public static void MarkStopped(AudioClip clip)
    {
        if (Current.Usage.TryGetValue(clip, out var usage)) Current.Usage[clip] = new(Now, usage.LockersCount - 1);
    }

    internal static bool HasUsageRecord(AudioClip clip) => Current.Usage.ContainsKey(clip);

    private static void Sweep(int lifetime)
    {
        foreach (var (clip, usage) in Current.Usage)
            if (usage.LockersCount == 0 && usage.LastUsageTime + lifetime < Now) Current.Usage.Remove(clip);
    }

    private readonly record struct AssetUsageInfo(int LastUsageTime, int LockersCount);

    private sealed class Tables
    {
        public Dictionary<string, AudioClip> ItemsInMemory { get; } = [];

        public Dictionary<AudioClip, AssetUsageInfo> Usage { get; } = [];
    }
}
