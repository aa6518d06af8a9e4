namespace Qel.Engine;

/// <summary>Plays a clip, and any number of one-shots over it, in real time. It stops when its node is switched off.</summary>
public sealed class AudioSource : Component, IUpdatable
{
    private readonly List<Playback> _playbacks = [];

    public AudioClip? Clip { get; set; }

    /// <summary>Counts from the next <see cref="Play"/>. One-shots never loop.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyGain();
        }
    } = 1;

    /// <summary>A muted source plays on in silence.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    public AudioMixerGroup? Output
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    /// <summary>False when all that it was given has ended, or is paused.</summary>
    public bool IsPlaying => _playbacks.Exists(static playback => !playback.IsPaused);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null) Start(Clip, Loop);
    }

    public void PlayOneShot(AudioClip clip) => Start(clip, loop: false);

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    public void Stop()
    {
        foreach (var playback in _playbacks) playback.Voice?.Stop();
        _playbacks.Clear();
    }

    public void Update()
    {
        for (var i = _playbacks.Count - 1; i >= 0; i--)
        {
            var playback = _playbacks[i];
            if (!playback.IsPaused) playback.SecondsLeft -= Time.UnscaledDelta;
            if (playback.SecondsLeft > Wait.Tolerance) continue;

            playback.Voice?.Finish();
            _playbacks.RemoveAt(i);
        }
    }

    protected override void OnDisable() => Stop();

    private void Start(AudioClip clip, bool loop)
    {
        var voice = EngineContext.Current.Host.Audio?.Start(clip, loop);
        _playbacks.Add(new Playback(voice) { SecondsLeft = loop ? double.PositiveInfinity : clip.Length });
        ApplyGain();
    }

    private void SetPaused(bool paused)
    {
        foreach (var playback in _playbacks)
        {
            playback.IsPaused = paused;
            playback.Voice?.IsPaused = paused;
        }
    }

    private void ApplyGain()
    {
        var gain = Mute ? 0 : Volume * (Output?.Volume ?? 1);
        foreach (var playback in _playbacks) playback.Voice?.Gain = gain;
    }

    private sealed class Playback(IVoice? voice)
    {
        public IVoice? Voice => voice;

        public double SecondsLeft { get; set; }

        public bool IsPaused { get; set; }
    }
}
