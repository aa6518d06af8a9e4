namespace Qel.Engine;

/// <summary>
/// A smooth line through a designer's points, given in order of time. It never swings past a point, and is flat beyond its ends.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _points;
    private readonly float[] _slopes;

    public Curve(params (float Time, float Value)[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        _points = points;
        _slopes = new float[points.Length];

        var last = points.Length - 1;
        for (var i = 1; i < last; i++)
        {
            var (before, after) = (Rise(i - 1), Rise(i));
            _slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        _slopes[0] = last == 1 ? Rise(0) : 2 * Rise(0) - _slopes[1];
        _slopes[last] = 2 * Rise(last - 1) - _slopes[last - 1];
    }

    /// <summary>The time of the last point.</summary>
    public float End => _points[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= _points[0].Time) return _points[0].Value;
        if (time >= End) return _points[^1].Value;

        var i = 0;
        while (_points[i + 1].Time < time) i++;
        var width = _points[i + 1].Time - _points[i].Time;
        var t = (time - _points[i].Time) / width;
        var bend = width * t * (1 - t) * (_slopes[i] * (1 - t) - _slopes[i + 1] * t);
        return float.Lerp(_points[i].Value, _points[i + 1].Value, t * t * (3 - 2 * t)) + bend;
    }

    private float Rise(int i) => (_points[i + 1].Value - _points[i].Value) / (_points[i + 1].Time - _points[i].Time);
}
