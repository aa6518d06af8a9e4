/*
 * Makes notes and drum hits by adding or filtering raw waves and giving them an envelope. Methods
 * such as Marimba match the Instrument delegate, so Score.Play can call them with a pitch and a
 * held time, while a drum is a finished sound that Score.Beat repeats. Struck fits its decay to a
 * sound's length, so longer partials fade more slowly.
 */
using static Plenvara.Tools.Waves;

namespace Plenvara.Tools;

/// <summary>Plays one note that is held for the given time; a struck instrument rings as long as it likes.</summary>
internal delegate Sound Instrument(double hertz, double seconds);

/// <summary>The toy band.</summary>
internal static class Instruments
{
    public static Sound Marimba(double hertz, double seconds) =>
        Sine(0.45 + seconds / 2, hertz).Struck() + Sine(0.12, hertz * 4).Struck() * 0.18;

    public static Sound MusicBox(double hertz, double seconds) =>
        Sine(0.6 + seconds, hertz).Struck() + Sine(0.5, hertz * 2).Struck() * 0.22 + Sine(0.1, hertz * 5.4).Struck() * 0.05;

    public static Sound Glass(double hertz, double seconds) =>
        Sine(0.25 + seconds, hertz).Struck(0.002) + Sine(0.15, hertz * 2.32).Struck(0.002) * 0.3;

    /// <summary>
    /// The leading zero leaves the fundamental to the sine, so the second tone holds only
    /// overtones, which end sooner: 1.2 s against 1.85 s for a note held 1 s.
    /// </summary>
    public static Sound Keys(double hertz, double seconds) =>
        Sine(0.35 + seconds * 1.5, hertz).Struck(0.008) + Tone(0.2 + seconds, _ => hertz, 0, 0.3, 0.12, 0.04).Struck(0.008);

    public static Sound Ocarina(double hertz, double seconds) =>
        Tone(seconds + 0.05, Vibrato(_ => hertz, 5, 0.004), 0.45, 0.05, 0.03).Faded(0.04, seconds * 0.6);

    // Its upper harmonics keep it audible on small loudspeakers.
    public static Sound Bass(double hertz, double seconds) =>
        Tone(0.3 + seconds * 1.3, _ => hertz, 1, 0.5, 0.2, 0.07).Struck(0.01);

    /// <summary>
    /// The filter's centre climbs from 450 to 1050 Hz at mid-note and falls back, which opens and
    /// closes the tone.
    /// </summary>
    public static Sound Trombone(Curve hertz, double seconds) =>
        Buzz(seconds, hertz).BandPass(time => 450 + 600 * Sin(PI * time / seconds), 1.5).Faded(0.03, seconds / 2);

    /// <summary>A small cartoon voice, whose vowel is set by its two resonances.</summary>
    public static Sound Voice(double seconds, Curve hertz, Curve throat, Curve mouth)
    {
        var cords = Buzz(seconds, hertz);
        return (cords.BandPass(throat, 3) + cords.BandPass(mouth, 5) * 0.6).Faded(0.015, seconds * 0.6);
    }

    public static Sound Thump(double hertz, double seconds) =>
        Tone(seconds, Glide(hertz * 2.2, hertz, seconds / 3), 1, 0.2).Struck();

    public static Sound Woodblock(double hertz) => Sine(0.07, hertz).Struck(0.002) + Sine(0.03, hertz * 2.6).Struck(0.002) * 0.3;

    public static Sound Bubble(double from, double to, double seconds) =>
        Tone(seconds, Glide(from, to, seconds * 0.6), 1, 0.1).Struck();

    public static Sound Shaker() => Noise(0.08).BandPass(5500, 2).LowPass(8000).Struck(0.012);

    /// <summary>
    /// A seed other than the shaker's gives different noise, and a fixed one makes every run alike.
    /// </summary>
    public static Sound Brush() => Noise(0.18, seed: 2).BandPass(2200).LowPass(5000).Struck(0.006);
}
