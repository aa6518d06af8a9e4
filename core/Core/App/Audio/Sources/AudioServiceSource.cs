namespace Qel.Core;

/// <summary>A pooled audio source with fades and a clip state. Its fades run on game time.</summary>
public sealed class AudioServiceSource(AudioSource audioSource) : Component, IUpdatable, IDisposable
{
    private ReactiveProperty<ClipStateKeys> _state = new();
    private Tween? _fade;
    private AudioClip? _oneShotClip;
    private bool _isReset = true;

    /// <summary>Each play has a value of its own, which completes when the play's descriptor is released.</summary>
    public ReadOnlyReactiveProperty<ClipStateKeys> ClipState => _state;

    public CategoryPropertyProvider Properties { get; private set; } = new();

    public bool Mute
    {
        get => audioSource.Mute;
        set => audioSource.Mute = value;
    }

    /// <summary>Leaves the source paused and silent, so that every play rises from nothing.</summary>
    public void ApplyParams(CategoryPropertyProvider properties)
    {
        Properties = new CategoryPropertyProvider(properties);
        audioSource.Loop = properties.Loop;
        audioSource.Output = Assets.Load<AudioMixer>(properties.MixerGroup ?? new()).FindGroup("Master")
            ?? throw new InvalidOperationException($"The mixer '{properties.MixerGroup?.AssetGuid}' has no Master group");
        audioSource.Volume = 0;
        _state.Value = ClipStateKeys.Paused;
    }

    public void ApplyClip(AudioClip clip)
    {
        _isReset = false;
        audioSource.Clip = clip;
    }

    public void ResetClip()
    {
        _isReset = true;
        audioSource.Clip = null;
    }

    public Task Play(float inDuration, CancellationToken token)
    {
        audioSource.Play();
        return FadeIn(inDuration, token);
    }

    public Task PlayOneShot(AudioClip clip, float inDuration, CancellationToken token)
    {
        _oneShotClip = clip;
        return PlayOneShot(inDuration, token);
    }

    /// <summary>The last one-shot again, over whatever is playing.</summary>
    public Task PlayOneShot(float inDuration, CancellationToken token)
    {
        _isReset = false;
        if (_oneShotClip is null) Log.Error("Clip is null");
        else audioSource.PlayOneShot(_oneShotClip);
        return FadeIn(inDuration, token);
    }

    public Task UnPause(float inDuration, CancellationToken token)
    {
        audioSource.UnPause();
        return FadeIn(inDuration, token);
    }

    public async Task Pause(float outDuration, CancellationToken token)
    {
        if (!await FadeOut(ClipStateKeys.Pausing, outDuration, token)) return;

        audioSource.Pause();
        _state.Value = ClipStateKeys.Paused;
    }

    public async Task Stop(float outDuration, CancellationToken token = default)
    {
        _isReset = false;
        if (await FadeOut(ClipStateKeys.Stopping, outDuration, token)) End();
    }

    /// <summary>Moves to a share of the sound's configured volume.</summary>
    public Task ApplyVolume(float factor, float duration, CancellationToken token) =>
        ApplyAbsoluteVolume(Properties.Volume * Math.Clamp(factor, 0, 1), duration, token);

    /// <summary>Takes over from a running fade. A cancelled one stays where it is, and its task completes normally.</summary>
    public Task ApplyAbsoluteVolume(float value, float duration, CancellationToken token)
    {
        // Whoever waits for the running fade goes on inside this call, and may end the play.
        var play = _state;
        _fade?.Kill();
        if (play != _state) return Task.CompletedTask;

        if (duration <= 0) audioSource.Volume = value;
        if (duration <= 0 || token.IsCancellationRequested) return Task.CompletedTask;

        _fade = Tween.To(() => audioSource.Volume, volume => audioSource.Volume = volume, value, duration).LinkTo(Node);
        return _fade.WaitAsync(token);
    }

    /// <summary>Cuts every tie to the last play.</summary>
    public void Reset()
    {
        var (state, fade) = (_state, _fade);
        (_state, _fade) = (new(), null);
        state.Dispose();
        fade?.Kill();
    }

    public void Update()
    {
        var mayEnd = !_isReset && _state.Value is not (ClipStateKeys.Stop or ClipStateKeys.Paused);
        if (mayEnd && !audioSource.Loop && !audioSource.IsPlaying) End();
    }

    public void Dispose()
    {
        Enabled = false;
        Reset();
    }

    private Task FadeIn(float duration, CancellationToken token)
    {
        _state.Value = ClipStateKeys.Playing;
        return ApplyVolume(1, duration, token);
    }

    /// <summary>False when it was cancelled, or the clip ended first and the source may be another sound's by now.</summary>
    private async Task<bool> FadeOut(ClipStateKeys state, float duration, CancellationToken token)
    {
        var play = _state;
        play.Value = state;
        await ApplyVolume(0, duration, token);
        return play == _state && !token.IsCancellationRequested;
    }

    // The state comes last: those who hear of it may start the next sound on this source.
    private void End()
    {
        audioSource.Stop();
        _oneShotClip = null;
        _state.Value = ClipStateKeys.Stop;
    }
}
