namespace Qel.Core;

/// <summary>Silences the game for a while, as around an ad. Overlapping callers share one mute; the last one ends it.</summary>
public static class AudioUtility
{
    private static Holders Mute => EngineContext.Local<Holders>();

    /// <summary>Each call is to be matched by one disposal of the result.</summary>
    public static IDisposable DisableAudio(CommonProfile? profile)
    {
        if (profile is null) throw new InvalidOperationException("Can't find current common profile");

        var current = Mute.Current ??= new DisposableAudio(profile);
        Mute.Count++;
        return current;
    }

    private sealed class Holders
    {
        public DisposableAudio? Current { get; set; }

        public int Count { get; set; }
    }

    private sealed class DisposableAudio : IDisposable
    {
        private readonly CommonProfile _profile;
        private readonly AudioState _currentMusicState;
        private readonly AudioState _currentSoundsState;

        public DisposableAudio(CommonProfile profile)
        {
            _profile = profile;
            _currentMusicState = profile.Music.Value;
            _currentSoundsState = profile.Sounds.Value;
            if (_currentMusicState == AudioState.Enabled) profile.Music.Value = AudioState.TemporaryMuted;
            if (_currentSoundsState == AudioState.Enabled) profile.Sounds.Value = AudioState.TemporaryMuted;
        }

        public void Dispose()
        {
            if (Mute.Current != this || --Mute.Count > 0) return;

            Mute.Current = null;
            _profile.Music.Value = _currentMusicState;
            _profile.Sounds.Value = _currentSoundsState;
        }
    }
}
