/*
 * Keeps the latest 18 samples in a queue, drops the oldest when full, and scales the bars to the
 * highest one kept.
 */
namespace Qel.Core;

/// <summary>The latest samples of one figure, which print as a row of bars.</summary>
internal sealed class SampleGraph
{
    private const int Capacity = 18;
    private const string Bars = "▁▂▃▄▅▆▇";

    private readonly Queue<float> _samples = new(Capacity);

    public float Latest { get; private set; }

    /// <summary>
    /// Gives 0 while there are no samples, where Min alone would throw.
    /// </summary>
    public float Min => _samples.DefaultIfEmpty().Min();

    public float Max => _samples.DefaultIfEmpty().Max();

    public void Add(float sample)
    {
        if (_samples.Count == Capacity) _samples.Dequeue();
        _samples.Enqueue(Latest = sample);
    }

    public override string ToString()
    {
        // At least 1, so that samples of zero don't divide by zero. With a top of 60, a sample of
        // 30 gives 0.5 * 6 = 3, the fourth bar.
        var top = Math.Max(Max, 1);
        return string.Concat(_samples.Select(sample => Bars[(int)MathF.Round(sample / top * (Bars.Length - 1))]));
    }
}
