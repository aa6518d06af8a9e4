namespace Plenvara.Headless;

/// <summary>A sound device that decodes nothing and only remembers what it was asked to play.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    private readonly List<Voice> _voices = [];

    /// <summary>The name of each clip that was started, heard or muted, in order.</summary>
    public List<string> Played { get; } = [];

    /// <summary>The names of the clips that can be heard now.</summary>
    public IEnumerable<string> Audible => _voices.Where(voice => voice.Level > 0).Select(voice => voice.Clip);

    public float LevelOf(string clip) => _voices.Where(voice => voice.Clip == clip).Sum(voice => voice.Level);

    public IVoice Start(AudioClip clip, bool loop)
    {
        Played.Add(clip.Name);
        _voices.Add(new Voice(clip.Name, _voices));
        return _voices[^1];
    }

    public void Reset() { }

    private sealed class Voice(string clip, List<Voice> sounding) : IVoice
    {
        public string Clip => clip;

        public float Gain { get; set; }

        public bool IsPaused { get; set; }

        public float Level => IsPaused ? 0 : Gain;

        public void Stop() => sounding.Remove(this);

        public void Finish() => Stop();
    }
}
