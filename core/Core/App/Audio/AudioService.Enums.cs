/*
 * Lets callers name sounds and categories by enum members and types instead of strings.
 * SoundKey.Of turns a member into its key, and the enum type's bare name serves as the category:
 * CommonSounds stands for the category "CommonSounds", so renaming an enum breaks the match with
 * the config. The calls go straight to the string overloads, which also resolve a negative
 * duration.
 */
namespace Qel.Core;

// The same operations for an enum that is named like its category.
public sealed partial class AudioService
{
    public Task<ISoundDescriptor?> PlaySound<T>(T key, bool fromBeginning = true) where T : struct, Enum =>
        PlaySound(SoundKey.Of(key), cts: null, fromBeginning);

    public Task PlayAndWaitTillPlayed<T>(T key, bool fromBeginning = true) where T : struct, Enum =>
        PlayAndWaitTillPlayed(SoundKey.Of(key), fromBeginning);

    public Task SetSoundVolume<T>(T key, float volume, float duration = 0) where T : struct, Enum =>
        SetSoundVolume(SoundKey.Of(key), volume, duration);

    public Task StopSound<T>(T key, float duration = ConfiguredFade) where T : struct, Enum =>
        StopSound(SoundKey.Of(key), duration);

    public Task PauseSound<T>(T key, float duration = ConfiguredFade) where T : struct, Enum =>
        PauseSound(SoundKey.Of(key), duration);

    /// <summary>
    /// The exceptions are still string keys, not enum members.
    /// </summary>
    public Task StopAllSoundInCategory<T>(float duration = ConfiguredFade, IReadOnlyList<string>? except = null)
        where T : struct, Enum => StopAllSoundInCategory(typeof(T).Name, duration, except);

    public Task PauseAllSoundsInCategory<T>(float duration = ConfiguredFade) where T : struct, Enum =>
        PauseAllSoundsInCategory(typeof(T).Name, duration);

    public Task ResumeAllSoundsInCategory<T>(float duration = ConfiguredFade) where T : struct, Enum =>
        ResumeAllSoundsInCategory(typeof(T).Name, duration);

    /// <summary>
    /// An enum without a prepared category is passed over silently.
    /// </summary>
    public void SetCategoryMuted<T>(bool isMuted) where T : struct, Enum => SetCategoryMuted(typeof(T).Name, isMuted);
}
