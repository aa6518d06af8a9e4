/*
 * Derives new sounds from a given one through Map, which hands over the samples in order and keeps
 * the length; InRoom alone makes a sound longer. Echoes and Filtered carry state from sample to
 * sample, so they depend on that order, and they start it afresh on each call.
 */
namespace Plenvara.Tools;

/// <summary>Envelopes, filters and a room. Every envelope starts and ends at silence, which is why nothing clicks.</summary>
internal static class Effects
{
    private static readonly double[] RoomEchoes = [0.0253, 0.0297, 0.0371, 0.0411, 0.0437, 0.0503];
    private static readonly double[] RoomScatter = [0.0126, 0.005, 0.0017];

    public static Sound Faded(this Sound sound, double attack, double release) =>
        sound.Map((sample, time) => sample * Ease(time / attack) * Ease((sound.Seconds - time) / release));

    /// <summary>Starts at once and dies away over the sound's length, like something hit or plucked.</summary>
    public static Sound Struck(this Sound sound, double attack = 0.003) =>
        sound.Map((sample, time) => sample * Exp(-5 * time / sound.Seconds)).Faded(attack, sound.Seconds / 4);

    public static Sound Swelled(this Sound sound) => sound.Faded(sound.Seconds / 2, sound.Seconds / 2);

    public static Sound Tremolo(this Sound sound, double rate, double depth) =>
        sound.Map((sample, time) => sample * (1 - depth * (1 + Cos(Tau * rate * time)) / 2));

    public static Sound LowPass(this Sound sound, double hertz) => sound.Filtered(_ => hertz, 0.7, (low, _) => low);

    public static Sound BandPass(this Sound sound, double hertz, double sharpness = 1) => sound.BandPass(_ => hertz, sharpness);

    /// <summary>
    /// At its centre the band output is amplified by the sharpness, so the division brings it back
    /// to a gain of one.
    /// </summary>
    public static Sound BandPass(this Sound sound, Curve hertz, double sharpness = 1) =>
        sound.Filtered(hertz, sharpness, (_, band) => band / sharpness);

    /// <summary>Adds a soft reverberation that takes <paramref name="seconds"/> to die away.</summary>
    public static Sound InRoom(this Sound sound, double seconds = 0.5, double amount = 0.2)
    {
        // Padding comes first because the filters and echoes keep the length and would cut the
        // tail off.
        var dull = sound.PaddedBy(seconds).LowPass(3500);
        // The feedback brings an echo down to a thousandth after the given seconds: for 0.5 s, the
        // 0.0253 s delay gets about 0.705.
        var echoes = Sound.Mix(RoomEchoes.Select(delay => (0.0, dull.Echoes(delay, Pow(0.001, delay / seconds)))));
        // Feedback 0.6 with the gains 0.64 = 1 - 0.6 * 0.6 and -0.6 forms an all-pass, which
        // smears the echoes in time but leaves the balance of pitches; change the three numbers
        // together.
        var scattered = RoomScatter.Aggregate(echoes, (wet, delay) => wet.Echoes(delay, 0.6) * 0.64 + wet * -0.6);
        return sound + scattered.Faded(0.01, seconds / 2) * (amount / Sqrt(RoomEchoes.Length));
    }

    private static Sound Echoes(this Sound sound, double delay, double feedback)
    {
        // Starting with one delay of zeros, and taking a sample out before putting one in, keeps
        // the delay constant. The delay must span at least one sample, or Dequeue would throw.
        var line = new Queue<double>(new double[Sound.Count(delay)]);
        return sound.Map((sample, _) =>
        {
            var echo = line.Dequeue();
            line.Enqueue(sample + echo * feedback);
            return echo;
        });
    }

    // A state-variable filter in its trapezoidal form, which stays stable while its frequency moves.
    private static Sound Filtered(this Sound sound, Curve hertz, double sharpness, Func<double, double, double> output)
    {
        double bandState = 0, lowState = 0;
        return sound.Map((sample, time) =>
        {
            var gain = Tan(PI * hertz(time) / Sound.Rate);
            var band = (bandState + gain * (sample - lowState)) / (1 + gain * (gain + 1 / sharpness));
            var low = lowState + gain * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return output(low, band);
        });
    }

    private static double Ease(double progress) => progress >= 1 ? 1 : (1 - Cos(PI * progress)) / 2;
}
