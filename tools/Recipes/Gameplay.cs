/*
 * Builds the gameplay sounds from code, by adding up instruments, scores and filtered noise. The
 * tool's main program finds the public methods by reflection and writes each to a file named after
 * it, so they must take no arguments, and renaming one renames its file. Layers are scaled and
 * delayed before they are added, and PeakAt comes last, so the factors inside set the balance. The
 * private methods are parts that the public ones repeat or place in time.
 */
using static Plenvara.Tools.Instruments;
using static Plenvara.Tools.Waves;

namespace Plenvara.Tools;

/// <summary>The sounds of the road and its fights. Those heard most often are the shortest and the quietest.</summary>
internal static class Gameplay
{
    public static Sound Hit() => (Thump(125, 0.18) + Woodblock(390) * 0.5 + Noise(0.08).BandPass(1400).Struck() * 1.3).PeakAt(-9);

    public static Sound Footstep() =>
        (Thump(130, 0.08) + Noise(0.07).BandPass(900).LowPass(2500).Struck(0.006) * 1.5).PeakAt(-22);

    public static Sound GetMoney() => new Score(0.07).Play(Glass, "C6 G6 - -").InRoom(0.3).PeakAt(-14);

    public static Sound Heal() => new Score(0.08).Play(Keys, "C5 E5 G5 C6 - - -").Tremolo(11, 0.3).InRoom().PeakAt(-13);

    public static Sound Ice()
    {
        var frost = Noise(0.45).BandPass(Glide(6000, 2800, 0.45), 3).LowPass(8000).Tremolo(34, 0.7).Struck(0.02);
        return (new Score(0.045).Play(Glass, "E7 B6 D7 G6 A6 E6 - -") + frost * 2.5).InRoom().PeakAt(-15);
    }

    public static Sound LifeSteal()
    {
        // The sip lasts 0.36 and the bubble enters at 0.33, so the two overlap slightly and leave
        // no gap.
        var sip = Tone(0.36, Vibrato(Glide(230, 640, 0.36), 19, 0.09), 1, 0.3, 0.15).Faded(0.15, 0.1);
        return (sip * 0.6 + Bubble(420, 940, 0.13).After(0.33)).InRoom(0.3).PeakAt(-13);
    }

    public static Sound MajorLuck()
    {
        var score = new Score(0.09);
        // Both lines come from the same score, so their steps align: the Keys chord is the seventh
        // entry, just where the marimba reaches G5+C6.
        var fanfare = score.Play(Marimba, "G4 C5 E5 G5 - E5 G5+C6 - - -")
            + score.Play(Keys, ". . . . . . C4+E4+G4 - - - - -") * 0.4;
        return (fanfare + new Score(0.06).Play(Glass, "E6 G6 C7 G6 C7 - -").After(0.66) * 0.25).InRoom(0.7).PeakAt(-8);
    }

    public static Sound MinorLuck() => new Score(0.1).Play(MusicBox, "E5 G5 C6 -").InRoom().PeakAt(-11);

    /// <summary>
    /// Strokes start 0.11 apart but last 0.13, so each runs 0.02 into the next.
    /// </summary>
    public static Sound ScratchCard() =>
        Sound.Mix(Enumerable.Range(0, 5).Select(stroke => (stroke * 0.11, Scrape(stroke)))).PeakAt(-16);

    public static Sound SpinClick() => Woodblock(1050).PeakAt(-15);

    public static Sound InfoCard() =>
        (Noise(0.12).BandPass(Glide(900, 2400, 0.12), 2).LowPass(4000).Swelled()
            + Bubble(560, 780, 0.12).After(0.06)).PeakAt(-17);

    /// <summary>A loop of the street: far traffic, a breeze, sparrows and a pigeon.</summary>
    public static Sound Atmosphere()
    {
        // Four cars, 4 seconds apart, fill the 16 seconds of the loop evenly: a fifth would start
        // at 16, just where the first comes round again. Change the count, the spacing and the
        // loop's length together.
        var traffic = Enumerable.Range(0, 4)
            .Select(car => (car * 4.0, Noise(10, car).BandPass(220 + car * 45).LowPass(700).Swelled()));
        var breeze = Noise(9, seed: 7).BandPass(Glide(600, 1100, 9), 2).LowPass(1800).Swelled() * 0.2;
        var birds = Sound.Mix([(1.5, Chirps(3, 2900)), (6.2, Coo()), (10.4, Chirps(2, 3300)), (11.3, Chirps(4, 2700))]);
        return (Sound.Mix(traffic) + breeze.After(5) + birds.InRoom(0.8, 0.4) * 0.05).Looped(16).PeakAt(-24);
    }

    /// <summary>
    /// Trombone takes its pitch as a function, so the two held notes ignore its argument. They last
    /// 0.22 and start 0.23 apart, which keeps them separate before the long slide.
    /// </summary>
    public static Sound BadLuck() =>
        Sound.Mix(
        [
            (0, Trombone(_ => Hertz("D4"), 0.22)),
            (0.23, Trombone(_ => Hertz("C#4"), 0.22)),
            (0.46, Trombone(Vibrato(Glide(Hertz("C4"), Hertz("B3"), 0.5), 6, 0.018), 0.6)),
        ]).InRoom(0.3).PeakAt(-12);

    public static Sound ShieldUp()
    {
        // The glide reaches G4 at 0.2, when the score's second step brings in the glass chord.
        var rise = Tone(0.28, Glide(Hertz("G3"), Hertz("G4"), 0.2), 1, 0.3, 0.2).Faded(0.1, 0.12);
        return (rise * 0.7 + new Score(0.2).Play(Glass, ". G5+D6 -") * 0.6).InRoom().PeakAt(-12);
    }

    public static Sound ShieldBreak()
    {
        // The factor 2 applies to the noise alone, not to the thump.
        var crack = Noise(0.16).BandPass(2600).LowPass(6000).Struck() * 2 + Thump(190, 0.12);
        return (crack + new Score(0.05).Play(Glass, "D6+G#6 F6 B5 D6 G5") * 0.4).InRoom(0.35).PeakAt(-11);
    }

    public static Sound ScratchWin() => new Score(0.085).Play(MusicBox, "G5 C6 G5 C6 C6+E6+G6 - -").InRoom(0.6).PeakAt(-10);

    public static Sound CharacterDeath()
    {
        // The whistle lasts 0.55 and the first thump lands at 0.52, so the fall runs straight into
        // the impact; the weaker thump at 0.7 is a bounce.
        var slideWhistle = Tone(0.55, Vibrato(Glide(820, 210, 0.55), 9, 0.025), 1, 0.12, 0.05).Faded(0.02, 0.25);
        return (slideWhistle * 0.5 + Thump(95, 0.24).After(0.52) + Thump(115, 0.14).After(0.7) * 0.4).InRoom(0.3).PeakAt(-9);
    }

    public static Sound CharacterPain() =>
        Voice(0.2, Glide(350, 235, 0.2), Glide(750, 400, 0.18), Glide(1250, 850, 0.18)).PeakAt(-14);

    /// <summary>
    /// Even strokes sweep upwards and odd ones downwards, like a hand going back and forth; the
    /// stroke number also varies the noise.
    /// </summary>
    private static Sound Scrape(int stroke)
    {
        var sweep = stroke % 2 == 0 ? Glide(1500, 3000, 0.13) : Glide(2700, 1600, 0.13);
        return Noise(0.13, stroke).BandPass(sweep, 1.6).LowPass(5500).Tremolo(85, 0.5).Swelled();
    }

    /// <summary>
    /// Chirps of 0.07 start 0.13 apart, leaving gaps of 0.06; from 2900 each rises to 3770.
    /// </summary>
    private static Sound Chirps(int count, double hertz) =>
        Sound.Mix(Enumerable.Range(0, count).Select(i => (i * 0.13, Tone(0.07, Glide(hertz, hertz * 1.3, 0.07), 1).Swelled())));

    private static Sound Coo() =>
        Tone(0.22, Glide(390, 470, 0.2), 1, 0.1).Swelled()
        + Tone(0.55, Glide(480, 370, 0.5), 1, 0.1).Tremolo(22, 0.6).Swelled().After(0.24);
}
