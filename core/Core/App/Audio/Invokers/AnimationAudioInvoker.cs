/*
 * Sorts its models into one RandomAudioInvoker per Key, which then picks the sound for each
 * InvokeAudio call. Construct must run first, since it fills the table that playing and stopping
 * look names up in. An unknown name throws there.
 */
namespace Qel.Core;

/// <summary>Groups sounds under names for a clip's events to play and stop. Its sounds end with its node.</summary>
public sealed class AnimationAudioInvoker : Component
{
    private readonly Dictionary<string, RandomAudioInvoker> _audioInvokers = [];

    public IReadOnlyList<AudioModel> AudioModels { get; init; } = [];

    public void Construct(AudioService audioService)
    {
        foreach (var model in AudioModels)
        {
            var member = new AudioWeightModel(model.SoundKey, model.Weight, model.FromBeginning);
            // The first model of a key decides the group's SingleMode; later ones just join.
            if (_audioInvokers.TryGetValue(model.Key, out var group)) group.AddSound(member);
            else (_audioInvokers[model.Key] = new RandomAudioInvoker(audioService)).Initialize(member, model.SingleMode);

            // The pick is among the members added so far, not the whole group.
            if (model.PlayOnStart) InvokeAudio(model.Key);
        }
    }

    public void InvokeAudio(string audioName) => _audioInvokers[audioName].PlaySound().Forget();

    public void StopAudio(string audioName) => _audioInvokers[audioName].StopSound();

    protected override void OnDestroy()
    {
        foreach (var group in _audioInvokers.Values) group.Dispose();
        _audioInvokers.Clear();
    }

    /// <summary>One sound of the group named <paramref name="Key"/>.</summary>
    public sealed record AudioModel(
        string Key, string SoundKey, int Weight = 1,
        bool PlayOnStart = false, bool FromBeginning = true, bool SingleMode = false);
}
