namespace Qel.Core;

/// <summary>Names a sound in a template, and plays it when asked. Where no audio service is bound, it is silent.</summary>
public class AudioInvoker : Component
{
    private AudioService? _audioService;
    private bool _playOnInjected;

    /// <summary>An invoker that is created before it is injected plays at the injection, whatever this says.</summary>
    public bool PlayOnAwake { get; init; }

    public string Key { get; init; } = SoundKey.Of(CommonSounds.DefaultClick);

    public bool FromBeginning { get; init; } = true;

    public void Construct(AudioService? audioService = null)
    {
        _audioService = audioService;
        if (_playOnInjected) InvokeAudio();
    }

    public void InvokeAudio() => _audioService?.PlaySound(Key, cts: null, FromBeginning).Forget();

    /// <summary>Completes when the sound has ended.</summary>
    public Task InvokeAudioAsync() => _audioService?.PlayAndWaitTillPlayed(Key, FromBeginning) ?? Task.CompletedTask;

    protected override void OnCreate()
    {
        if (_audioService is not null && PlayOnAwake) InvokeAudio();
        else _playOnInjected = true;
    }
}
