/*
 * Opens the default playback device at the first Start, decodes clips on the thread pool and keeps
 * a StreamVoice for each sound in play. Update has to run each frame, since it feeds the voices
 * and drops the finished ones. Without a device, Start hands out a Silence, so callers need no
 * check.
 */
using NVorbis;

namespace Plenvara.Desktop;

/// <summary>Plays each voice as an SDL audio stream; SDL resamples and mixes them. Without a device, it plays nothing.</summary>
internal sealed class SoundDevice : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, Task<float[]>> _decoded = [];
    private readonly List<StreamVoice> _voices = [];
    private SDL_AudioDeviceID _device;
    /// <summary>
    /// Set even if opening fails, so that later starts don't try again; only another Reset does.
    /// </summary>
    private bool _hasTriedToOpen;

    public IVoice Start(AudioClip clip, bool loop)
    {
        // Opening can be slow, and the first frame should not wait for it.
        if (!_hasTriedToOpen) Reset();
        if (_device == 0) return new Silence();

        // The task is cached rather than its result, so a clip started again while it is still
        // decoding shares the work.
        if (!_decoded.TryGetValue(clip, out var samples)) _decoded[clip] = samples = Task.Run(() => Decode(clip));
        var voice = new StreamVoice(clip, samples, loop);
        _voices.Add(voice);
        return voice;
    }

    public unsafe void Reset()
    {
        // Voices outlive this: closing the device only unbinds their streams, and the next Feed
        // binds them to the new one.
        Close();
        _hasTriedToOpen = true;
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (_device == 0) Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    /// <summary>Once a frame: tops the streams up and lets go of those that are over.</summary>
    public void Update()
    {
        // Backwards, as RemoveAt shifts only entries already visited.
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].Feed(_device)) continue;

            _voices[i].Stop();
            _voices.RemoveAt(i);
        }
    }

    public void SetPaused(bool paused)
    {
        if (_device != 0) _ = paused ? SDL_PauseAudioDevice(_device) : SDL_ResumeAudioDevice(_device);
    }

    public void Dispose()
    {
        foreach (var voice in _voices) voice.Stop();
        Close();
    }

    private static float[] Decode(AudioClip clip)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(clip.Ogg));
            // TotalSamples counts per channel: 1000 in stereo need 2000 floats.
            var samples = new float[reader.TotalSamples * reader.Channels];
            reader.ReadSamples(samples, 0, samples.Length);
            return samples;
        }
        catch (Exception exception)
        {
            Log.Error($"Can't decode the sound '{clip.Name}': {exception.Message}");
            // With no samples, the voice ends at its next Feed.
            return [];
        }
    }

    private void Close()
    {
        if (_device != 0) SDL_CloseAudioDevice(_device);
        _device = 0;
    }

    private sealed class Silence : IVoice
    {
        public float Gain { get; set; }

        public bool IsPaused { get; set; }

        public void Stop() { }

        public void Finish() { }
    }
}
