namespace Qel.Engine;

/// <summary>
/// The keyframes of one channel. It sets out from rest and holds its last value; two keys at one time make a jump.
/// </summary>
internal sealed class Track(Channel channel, Keyframe[] keys)
{
    public Channel Channel => channel;

    public IEnumerable<float> KeyTimes => keys.Select(key => key.Time);

    public float Evaluate(float time)
    {
        var from = new Keyframe(0, channel.Rest);
        foreach (var to in keys)
        {
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, new Easing(to.Ease).Evaluate((time - from.Time) / (to.Time - from.Time)));
            from = to;
        }

        return from.Value;
    }
}
