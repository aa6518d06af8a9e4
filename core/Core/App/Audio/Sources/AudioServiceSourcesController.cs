/*
 * Lends pooled sources to sounds and takes them back when they end. Begin moves a source from the
 * pool to the playing table and wraps it in a descriptor, Start sets the clip going, and
 * ClipStopped, driven by the clip state, returns or destroys the source. A source is in one of the
 * two collections at a time, and their sum is what the limit is checked against.
 */
namespace Qel.Core;

/// <summary>One category's pool of sources. It grows as needed, and shrinks back to its limit as sounds end.</summary>
public sealed class AudioServiceSourcesController(string category, Node root) : IDisposable
{
    private const float GivenClipFadeIn = 0.1f;

    private readonly LinkedList<AudioServiceSource> _pool = [];
    private readonly Dictionary<AudioServiceSource, IDisposable> _playingSounds = [];
    private readonly Dictionary<AudioServiceSource, AudioClip> _loadedFromResourcesItems = [];
    private int _maxElementsCount = -1;

    public bool IsMuted { get; private set; }

    public void PreparePool(int elementsCount, int maxElementsCount)
    {
        _maxElementsCount = maxElementsCount;
        // Adds at least one source per call: asked for 5 with 2 pooled and 1 playing it adds 2,
        // and with 5 already there it still adds 1.
        for (var left = Math.Max(1, elementsCount - _pool.Count - _playingSounds.Count); left > 0; left--) AddItemToPool();
    }

    public void SetMuted(bool isMuted)
    {
        foreach (var source in _playingSounds.Keys) source.Mute = isMuted;
        IsMuted = isMuted;
    }

    /// <summary>Completes when the sound has faded in; with null, and no sound, when it was cancelled before that.</summary>
    public async Task<ISoundDescriptor?> PlaySound(
        AudioPropertyContainer sound, CategoryPropertyProvider properties, CancellationToken token)
    {
        var descriptor = Begin(properties);
        var source = descriptor.AudioServiceSource;
        var clip = await FindClip(sound, source, token);
        if (!token.IsCancellationRequested)
        {
            // Without a clip the sound ends through Stop, so the caller gets a descriptor that is
            // already released.
            if (clip is null) await source.Stop(sound.Provider.FadeOutOver(properties), token);
            else await Start(source, clip, sound.PlayOneShot, sound.Provider.FadeInOver(properties), token);
        }

        if (!token.IsCancellationRequested) return descriptor;

        // A released descriptor's source may be playing another sound by now, so it is left alone.
        // Stop gets no token, because with the cancelled one it would return before ending the
        // sound.
        if (!descriptor.IsDisposed) await source.Stop(0);
        return null;
    }

    public async Task<ISoundDescriptor> PlaySound(AudioClip clip, CategoryPropertyProvider properties, CancellationToken token)
    {
        var descriptor = Begin(properties);
        await Start(descriptor.AudioServiceSource, clip, oneShot: false, GivenClipFadeIn, token);
        return descriptor;
    }

    public void Dispose()
    {
        // The subscriptions go first, or disposing of a source would complete its state and run
        // ClipStopped, which puts sources back into the pool.
        foreach (var subscription in _playingSounds.Values) subscription.Dispose();
        foreach (var source in _playingSounds.Keys.Concat(_pool).ToList()) source.Dispose();
    }

    private static Task Start(AudioServiceSource source, AudioClip clip, bool oneShot, float fadeIn, CancellationToken token)
    {
        if (oneShot) return source.PlayOneShot(clip, fadeIn, token);

        source.ApplyClip(clip);
        return source.Play(fadeIn, token);
    }

    private SoundDescriptor Begin(CategoryPropertyProvider properties)
    {
        if (_pool.Count == 0) AddItemToPool();

        // The source leaves the pool only once it has taken the properties, which can fail.
        var source = _pool.First!.Value;
        source.ApplyParams(properties);
        _pool.RemoveFirst();
        source.Mute = IsMuted;
        source.Node.IsActive = true;

        // The state also completes when a caller releases the descriptor early.
        var stopped = source.ClipState.TakeWhile(state => state != ClipStateKeys.Stop);
        // ApplyParams has set the state to Paused, so the subscription does not begin on a Stop.
        _playingSounds[source] = stopped.Subscribe(_ => { }, _ => ClipStopped(source));
        return new SoundDescriptor(source);
    }

    private async Task<AudioClip?> FindClip(AudioPropertyContainer sound, AudioServiceSource source, CancellationToken token)
    {
        var key = SoundKey.Of(category, sound.Name);
        if (sound.KeepInMemory && AudioMemoryManager.GetSoundFromMemory(key) is { } held) return held;
        if (await ClipLoader.LoadAsync(sound, token) is not { } clip) return null;

        if (sound.KeepInMemory) AudioMemoryManager.PutInMemory(key, clip);
        else AudioMemoryManager.MarkPlayed(_loadedFromResourcesItems[source] = clip);
        return clip;
    }

    private void ClipStopped(AudioServiceSource source)
    {
        if (_loadedFromResourcesItems.Remove(source, out var clip)) AudioMemoryManager.MarkStopped(clip);

        // Counted while the ending source is still in the table: with a limit of 3, 2 pooled and 2
        // playing make 4, so this one is destroyed and 3 remain.
        var isSurplus = _maxElementsCount > 0 && _playingSounds.Count + _pool.Count > _maxElementsCount;
        _playingSounds.Remove(source);
        source.ResetClip();
        source.Node.IsActive = false;
        if (isSurplus) source.Node.Destroy();
        else _pool.AddFirst(source);
    }

    private void AddItemToPool()
    {
        // The node stays inactive until Begin lends the source out.
        var node = root.AddChild(new Node(nameof(AudioServiceSource)).Inactive());
        _pool.AddLast(node.Add(new AudioServiceSource(node.Add(new AudioSource()))));
    }
}
