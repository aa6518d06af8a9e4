namespace Plenvara.Tools;

/// <summary>A value that changes over the seconds of a sound: a pitch, a cut-off or a gain.</summary>
internal delegate double Curve(double seconds);

/// <summary>Mono samples that never change. <c>a + b</c> mixes two sounds, and <c>a * 0.5</c> halves one.</summary>
internal sealed class Sound
{
    public const int Rate = 44100;

    private readonly double[] _samples;

    private Sound(double[] samples) => _samples = samples;

    public double Seconds => (double)_samples.Length / Rate;

    public static Sound operator +(Sound first, Sound second) => Mix([(0, first), (0, second)]);

    public static Sound operator *(Sound sound, double gain) => sound.Map((sample, _) => sample * gain);

    /// <summary>Samples the curve in order of time, so the curve may keep state.</summary>
    public static Sound Of(double seconds, Curve curve)
    {
        var samples = new double[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = curve((double)i / Rate);
        return new Sound(samples);
    }

    public static Sound Mix(IEnumerable<(double Start, Sound Sound)> entries)
    {
        var placed = entries.Select(entry => (Offset: Count(entry.Start), Samples: entry.Sound._samples)).ToList();
        var mix = new double[placed.Max(entry => entry.Offset + entry.Samples.Length)];
        foreach (var (offset, samples) in placed)
        {
            for (var i = 0; i < samples.Length; i++)
                mix[offset + i] += samples[i];
        }

        return new Sound(mix);
    }

    public static int Count(double seconds) => (int)Round(seconds * Rate);

    /// <summary>Passes each sample and its time through a function, in order.</summary>
    public Sound Map(Func<double, double, double> change) => Of(Seconds, time => change(_samples[Count(time)], time));

    public Sound After(double seconds) => Mix([(seconds, this)]);

    public Sound PaddedBy(double seconds) => this + Of(Seconds + seconds, _ => 0);

    /// <summary>Folds all that rings on past the end back onto the start, so that the sound repeats without a seam.</summary>
    public Sound Looped(double seconds)
    {
        var loop = new double[Count(seconds)];
        for (var i = 0; i < _samples.Length; i++)
            loop[i % loop.Length] += _samples[i];
        return new Sound(loop);
    }

    /// <summary>Scales the sound so that its loudest sample lies that many decibels from full scale.</summary>
    public Sound PeakAt(double decibels) => this * (Pow(10, decibels / 20) / _samples.Max(Abs));

    public short[] ToPcm() => [.. _samples.Select(sample => checked((short)Round(sample * short.MaxValue)))];
}
