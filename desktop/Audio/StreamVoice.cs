namespace Plenvara.Desktop;

/// <summary>One clip on its way to the device. SDL applies the gain as it plays, so the queue delays no fade.</summary>
internal sealed unsafe class StreamVoice : IVoice
{
    /// <summary>Enough to carry the sound over a long frame.</summary>
    private const int SecondsAhead = 2;

    private readonly Task<float[]> _samples;
    private readonly bool _loop;
    private readonly int _samplesPerSecond;
    private SDL_AudioStream* _stream;
    private int _position;

    public StreamVoice(AudioClip clip, Task<float[]> samples, bool loop)
    {
        (_samples, _loop, _samplesPerSecond) = (samples, loop, clip.SampleRate * clip.Channels);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = clip.Channels,
            freq = clip.SampleRate,
        };
        _stream = SDL_CreateAudioStream(&format, &format);
    }

    public float Gain { get; set; }

    public bool IsPaused { get; set; }

    public void Stop()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    // The stream runs dry by itself.
    public void Finish() { }

    /// <summary>False once there is nothing more to hear.</summary>
    public bool Feed(SDL_AudioDeviceID device)
    {
        if (_stream is null) return false;
        if (!_samples.IsCompleted) return true;

        var samples = _samples.GetAwaiter().GetResult();
        SDL_SetAudioStreamGain(_stream, Gain);
        Queue(samples);

        // SDL takes nothing from a stream that is bound to no device.
        if (IsPaused) SDL_UnbindAudioStream(_stream);
        else if (SDL_GetAudioStreamDevice(_stream) == 0 && !SDL_BindAudioStream(device, _stream)) return false;
        return _position < samples.Length || SDL_GetAudioStreamAvailable(_stream) > 0;
    }

    private void Queue(float[] samples)
    {
        while (_position < samples.Length && SDL_GetAudioStreamQueued(_stream) < SecondsAhead * _samplesPerSecond * sizeof(float))
        {
            var count = Math.Min(_samplesPerSecond, samples.Length - _position);
            fixed (float* next = &samples[_position])
                if (!SDL_PutAudioStreamData(_stream, (nint)next, count * sizeof(float))) return;

            _position += count;
            if (_position < samples.Length) continue;

            if (_loop) _position = 0;
            else SDL_FlushAudioStream(_stream);
        }
    }
}
