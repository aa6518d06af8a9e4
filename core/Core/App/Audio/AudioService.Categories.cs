/*
 * Stops, pauses and resumes the live sounds of whole categories by running a per-key operation on
 * each of them. Stopping goes to the keys at once, while pausing and resuming go key by key
 * through OnEachInTurn. Both ways lead to OnKey, which takes the key's turn, so a newer operation
 * on a key has precedence there. A negative duration becomes the fade of the category's default
 * properties, not that of the single sound.
 */
namespace Qel.Core;

// The operations on whole categories. They touch live sounds only, not those that are still loading or fading in.
public sealed partial class AudioService
{
    public async Task StopAllSoundInCategory(
        string category, float duration = ConfiguredFade, IReadOnlyList<string>? except = null)
    {
        var seconds = duration < 0 ? DefaultsOf(category).FadeOutTime : duration;
        // Keys in except are dropped before OnKey, so their turns aren't taken and what runs on
        // them goes on.
        var keys = LiveKeys(category).Except(except ?? []);
        await Task.WhenAll(keys.Select(key => OnKey(key, (source, token) => source.Stop(seconds, token))));
    }

    public Task StopAllSoundsInCategories(
        IEnumerable<string> categories, float duration = ConfiguredFade, IReadOnlyList<string>? except = null) =>
        Task.WhenAll(categories.Select(category => StopAllSoundInCategory(category, duration, except)));

    public Task PauseAllSoundsInCategory(string category, float duration = ConfiguredFade) =>
        OnEachInTurn(category, (source, token) =>
            Pause(source, duration < 0 ? DefaultsOf(category).FadeOutTime : duration, token));

    public async Task PauseAllSoundsInCategories(IEnumerable<string> categories, float duration = ConfiguredFade)
    {
        // A category cut short by a newer operation still completes normally, so the next ones are
        // paused all the same.
        foreach (var category in categories) await PauseAllSoundsInCategory(category, duration);
    }

    public Task ResumeAllSoundsInCategory(string category, float duration = ConfiguredFade) =>
        OnEachInTurn(category, (source, token) =>
            Resume(source, duration < 0 ? DefaultsOf(category).FadeInTime : duration, token));

    public async Task ResumeAllSoundsInCategories(IEnumerable<string> categories, float duration = ConfiguredFade)
    {
        foreach (var category in categories) await ResumeAllSoundsInCategory(category, duration);
    }

    private CategoryPropertyProvider DefaultsOf(string category) => Config.CategorySettingsCache[category].DefaultProvider;

    /// <summary>
    /// Evaluated lazily: in OnEachInTurn, a sound that ends while an earlier key is handled is
    /// passed over.
    /// </summary>
    private IEnumerable<string> LiveKeys(string category) =>
        Config.SoundsByCategory(category).Where(key => Live(key) is not null);

    /// <summary>Ends at the first key on which a newer operation came first.</summary>
    private async Task OnEachInTurn(string category, Func<AudioServiceSource, CancellationToken, Task> action)
    {
        foreach (var key in LiveKeys(category))
            if (!await OnKey(key, action)) return;
    }
}
