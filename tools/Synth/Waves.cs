namespace Plenvara.Tools;

/// <summary>Raw tones and noise, and the curves that steer them.</summary>
internal static class Waves
{
    public static Sound Sine(double seconds, double hertz) => Tone(seconds, _ => hertz, 1);

    /// <summary>A tone whose harmonics have the given strengths, the fundamental first.</summary>
    public static Sound Tone(double seconds, Curve hertz, params double[] harmonics)
    {
        var phase = 0.0;
        return Sound.Of(seconds, time =>
        {
            phase += Tau * hertz(time) / Sound.Rate;
            var sample = 0.0;
            for (var i = 0; i < harmonics.Length; i++)
                sample += harmonics[i] * Sin(phase * (i + 1));
            return sample;
        });
    }

    /// <summary>A bright, reedy tone for filters to shape.</summary>
    public static Sound Buzz(double seconds, Curve hertz) =>
        Tone(seconds, hertz, [.. Enumerable.Range(1, 14).Select(harmonic => 1.0 / harmonic)]);

    public static Sound Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Sound.Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>Slides evenly in pitch, then stays.</summary>
    public static Curve Glide(double from, double to, double seconds) => time => from * Pow(to / from, Min(time / seconds, 1));

    public static Curve Vibrato(Curve hertz, double rate, double depth) =>
        time => hertz(time) * (1 + depth * Sin(Tau * rate * time));

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb2".</summary>
    public static double Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = note[^1] - '0';
        return 440 * Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }
}
