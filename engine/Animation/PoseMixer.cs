/*
 * Merges the tracks of all the controller's clips into one lane per channel key, so a channel that
 * the new clip lacks returns to rest. Play picks each lane's track and the value to fade from, but
 * writes nothing; Apply then writes the mix.
 */
namespace Qel.Engine;

/// <summary>Writes the playing clip to every channel of a controller, fading out of the pose that came before.</summary>
internal sealed class PoseMixer
{
    private readonly Lane[] _lanes;
    private float _fadeSeconds;
    private float _fadeLeft;

    public PoseMixer(AnimatorController controller) => _lanes =
    [
        .. controller.States.SelectMany(state => state.Clip.Tracks)
            .DistinctBy(track => track.Channel.Key)
            .Select(track => new Lane(track.Channel)),
    ];

    public void Play(Clip? clip, float fadeSeconds)
    {
        _fadeSeconds = _fadeLeft = fadeSeconds;
        foreach (var lane in _lanes) lane.Play(clip);
    }

    public void Apply(float clipTime, float passedSeconds)
    {
        _fadeLeft = Math.Max(0, _fadeLeft - passedSeconds);
        // With 0.05 s of a 0.2 s fade passed, the old pose keeps 0.15 / 0.2 = 0.75. Without a fade
        // this avoids dividing by zero.
        var oldShare = _fadeLeft > 0 ? _fadeLeft / _fadeSeconds : 0;
        foreach (var lane in _lanes) lane.Apply(clipTime, oldShare);
    }

    private sealed class Lane(Channel channel)
    {
        private Track? _track;
        private float _value = channel.Rest;
        private float _fadeFrom;
        private bool _isWritten;

        public void Play(Clip? clip)
        {
            (_track, _fadeFrom, _isWritten) = (null, _value, false);
            // A null clip leaves no track; of several on one channel, the last wins.
            for (var i = 0; i < clip?.Tracks.Count; i++)
                if (clip.Tracks[i].Channel.Key.Equals(channel.Key)) _track = clip.Tracks[i];
        }

        public void Apply(float time, float oldShare)
        {
            var value = float.Lerp(_track?.Evaluate(time) ?? channel.Rest, _fadeFrom, channel.Blends ? oldShare : 0);
            // Play clears the flag, so the first Apply after it writes even an unchanged value.
            if (_isWritten && value == _value) return;

            (_value, _isWritten) = (value, true);
            channel.Set(value);
        }
    }
}
