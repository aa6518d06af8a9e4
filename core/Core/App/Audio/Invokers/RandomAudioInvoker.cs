using Qel.Utilities;

namespace Qel.Core;

/// <summary>Plays one of a group of sounds by weight, avoiding the last one and those that are still playing.</summary>
public sealed class RandomAudioInvoker(AudioService audioService) : IDisposable
{
    private readonly Queue<AudioWeightModel> _currentPlaying = [];
    private List<AudioWeightModel> _audioWeights = [];
    private CancellationTokenSource _lifecycleCts = new();
    private AudioWeightModel? _previousSound;

    /// <summary>Kept for the group's owner; the pick does not consult it.</summary>
    public bool IsSingleSoundMode { get; private set; }

    public void Initialize(AudioWeightModel audioWeight, bool isSingleSoundMode) => Initialize([audioWeight], isSingleSoundMode);

    public void Initialize(List<AudioWeightModel> audioWeights, bool isSingleSoundMode)
    {
        (_audioWeights, IsSingleSoundMode, _lifecycleCts) = (audioWeights, isSingleSoundMode, new());
        _currentPlaying.Clear();
    }

    public void AddSound(AudioWeightModel audio) => _audioWeights.Add(audio);

    /// <summary>Completes when the sound has ended. When every member is playing, the oldest starts again.</summary>
    public async Task PlaySound()
    {
        if (_currentPlaying.Count < _audioWeights.Count)
        {
            var candidates = _audioWeights.FindAll(member => !_currentPlaying.Contains(member));
            if (candidates.Count > 1 && _previousSound is not null) candidates.Remove(_previousSound);
            if (candidates.Count > 0) await Play(candidates.SelectWeightedRandom(member => member.Weight));
        }
        else if (_currentPlaying.TryDequeue(out var oldest))
        {
            await audioService.StopSound(oldest.SoundKey);
            await Play(oldest);
        }
    }

    public void StopSound()
    {
        while (_currentPlaying.TryDequeue(out var member)) audioService.StopSound(member.SoundKey).Forget();
    }

    public void Dispose() => _lifecycleCts.Cancel();

    private async Task Play(AudioWeightModel member)
    {
        _currentPlaying.Enqueue(_previousSound = member);
        await audioService.PlayAndWaitTillPlayed(member.SoundKey, _lifecycleCts, member.FromBeginning);
        if (_currentPlaying.TryPeek(out var oldest) && oldest == member) _currentPlaying.Dequeue();
    }
}
