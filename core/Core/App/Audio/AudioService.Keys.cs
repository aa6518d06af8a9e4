/*
 * Plays, stops, pauses and sets the volume of the sound under one key. Playing waits for the key's
 * preload, takes its turn, deals with a sound that is still live and otherwise starts a new one in
 * PlayFresh, which records the descriptor. The other operations go through OnKey, which finds that
 * descriptor again with Live. The turn's token tells an operation that a newer one has taken the
 * key, so it is handed on to each step.
 */
namespace Qel.Core;

// The operations on one sound key.
public sealed partial class AudioService
{
    private const float ConfiguredFade = -1;

    /// <summary>Completes when the sound has faded in; with null when nothing plays. Fails for an unknown key.</summary>
    /// <param name="fromBeginning">False goes on with the key's live sound: it is resumed, or a one-shot sounds again.</param>
    public async Task<ISoundDescriptor?> PlaySound(string key, CancellationTokenSource? cts = null, bool fromBeginning = true)
    {
        // The turn is taken only after the preload, so a play counts among the key's operations
        // from then on, not from the call.
        await GetLoadingTask(key);
        using var turn = await _turns.TakeAsync(key);
        if (turn is null) return null;

        // Either a newer operation on the key or the caller's own cancellation ends the play.
        using var linked = cts is null ? null : CancellationTokenSource.CreateLinkedTokenSource(turn.Token, cts.Token);
        var token = linked?.Token ?? turn.Token;
        if (token.IsCancellationRequested) return null;

        var (sound, properties) = Config.PropertiesForSound(key);
        if (sound.Sound is not { IsEmpty: false })
        {
            LogError($"You have not set link to addresable with sound for type {key}");
            return null;
        }

        if (Live(key) is { AudioServiceSource: var source } live)
        {
            // From the beginning means a stop without a fade and then a fresh start below;
            // otherwise the live descriptor is returned, so its holders keep the same one.
            if (fromBeginning) await source.Stop(0, token);
            else await (sound.PlayOneShot ? source.PlayOneShot(0, token) : Resume(source, 0, token));
            if (!fromBeginning) return live;
        }

        return await PlayFresh(key, sound, properties, token);
    }

    public Task PlayAndWaitTillPlayed(string key, bool fromBeginning = true) =>
        PlayAndWaitTillPlayed(key, new CancellationTokenSource(), fromBeginning);

    /// <summary>Cancelling stops the key with its fade-out, and the task then completes normally.</summary>
    public async Task PlayAndWaitTillPlayed(string key, CancellationTokenSource cts, bool fromBeginning = true)
    {
        var descriptor = await PlaySound(key, cts, fromBeginning);
        if (descriptor is not { IsDisposed: false } || cts.IsCancellationRequested) return;

        var ended = new CompletionSource();
        using var subscription = descriptor.ObserveDestroy.Subscribe(_ => ended.TrySetResult());
        // The wait gives true when it was cancelled, and only then is the key stopped.
        if (await ((Task)ended.WaitAsync(cts.Token)).SuppressCancellation()) await StopSound(key);
    }

    /// <param name="volume">A share of the sound's configured volume.</param>
    public Task SetSoundVolume(string key, float volume, float duration = 0) =>
        OnKey(key, (source, token) => source.ApplyVolume(volume, duration, token));

    /// <summary>
    /// A duration of 0 is passed on as it is; only a negative one takes the sound's configured
    /// fade-out.
    /// </summary>
    public Task StopSound(string key, float duration = ConfiguredFade) =>
        OnKey(key, (source, token) => source.Stop(duration < 0 ? Config.FadeOutForSound(key) : duration, token));

    public Task PauseSound(string key, float duration = ConfiguredFade) =>
        OnKey(key, (source, token) => Pause(source, duration < 0 ? Config.FadeOutForSound(key) : duration, token));

    private static Task Pause(AudioServiceSource source, float duration, CancellationToken token) =>
        source.ClipState.CurrentValue == ClipStateKeys.Playing ? source.Pause(duration, token) : Task.CompletedTask;

    private static Task Resume(AudioServiceSource source, float duration, CancellationToken token) =>
        source.ClipState.CurrentValue == ClipStateKeys.Playing ? Task.CompletedTask : source.UnPause(duration, token);

    private async Task<ISoundDescriptor?> PlayFresh(
        string key, AudioPropertyContainer sound, CategoryPropertyProvider properties, CancellationToken token)
    {
        var category = Config.CategoryForSound(key)!;
        // In a single-sound category the others are stopped first. The new key is left out, as
        // stopping it would take a newer turn over the one held here.
        if (category.SingleMode) await StopAllSoundInCategory(category.Category, except: [key]);

        var descriptor = _soundClipsControllers.TryGetValue(category.Category, out var controller)
            ? await controller.PlaySound(sound, properties, token)
            : null;
        // Recorded only when the controller is done, so until then Live doesn't find the new
        // sound. A null after a cancellation is expected and isn't logged.
        if (descriptor is not null) _descriptors[key] = descriptor;
        else if (!token.IsCancellationRequested) LogError($"Descriptor for {key} is null");
        return descriptor;
    }

    /// <summary>Takes the key over and acts on its live sound, if it has one. False when a newer operation came first.</summary>
    private async Task<bool> OnKey(string key, Func<AudioServiceSource, CancellationToken, Task> action)
    {
        using var turn = await _turns.TakeAsync(key);
        if (turn is not null && Live(key) is { } live) await action(live.AudioServiceSource, turn.Token);
        return turn is not null;
    }

    /// <summary>
    /// Disposed descriptors stay in the dictionary until the key's next play, so look-ups go
    /// through this test.
    /// </summary>
    private ISoundDescriptor? Live(string key) => _descriptors.GetValueOrDefault(key) is { IsDisposed: false } live ? live : null;

    /// <summary>
    /// Reads the field, not Config, so it doesn't throw before set-up. A category whose preload is
    /// over has no controller left, and there is nothing to wait for.
    /// </summary>
    private Task GetLoadingTask(string key) =>
        _configCache?.CategoryForSound(key) is { } category
        && _soundPreloadControllers.TryGetValue(category.Category, out var preloads)
            ? preloads.GetPreloadingTask(key)
            : Task.CompletedTask;
}
