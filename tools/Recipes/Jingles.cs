/*
 * Composes short tunes by playing step strings through a Score, or in Boss by placing sounds at
 * set seconds, and mixes the parts with plus and a gain. Gains inside a tune only set the balance
 * between parts, because PeakAt runs last and rescales the whole, room echo included. Strings
 * played on one Score share its step length, so equal positions sound together.
 */
using static Plenvara.Tools.Instruments;
using static Plenvara.Tools.Waves;

namespace Plenvara.Tools;

/// <summary>The short tunes of a life's big moments. They keep to C major and its minor, to sit on the music.</summary>
internal static class Jingles
{
    public static Sound LevelUp()
    {
        var score = new Score(0.07);
        var stairs = score.Play(Marimba, "C5 E5 G5 D5 F5 A5 E5 G5 C6+E6 - - -");
        return (stairs + score.Play(Keys, "C4 - - D4 - - E4 - G4+C5 - - - -") * 0.35).InRoom(0.6).PeakAt(-10);
    }

    public static Sound Treasure()
    {
        var coins = new Score(0.055).Play(Glass, "G6 C7 E6 A6 G6 E7 . C7 . A6 . . C7 - -");
        var chords = new Score(0.16).Play(Keys, "F4+A4+C5 G4+B4+D5 G4+C5+E5 - - - -");
        return (chords + coins.After(0.2) * 0.6).InRoom(0.7).PeakAt(-10);
    }

    public static Sound Purr()
    {
        // A depth of 0.9 makes the loudness beat between 0.1 and 1 of full, 24 times a second, and
        // Swelled then brings the whole to its height at 0.6 s.
        var purr = Tone(1.2, Glide(95, 80, 1.2), 1, 0.6, 0.4, 0.2).Tremolo(24, 0.9).Swelled();
        return (new Score(0.13).Play(MusicBox, "G5 E5 A5 G5 C6 - -") + purr * 0.3).InRoom().PeakAt(-12);
    }

    public static Sound Contract()
    {
        var score = new Score(0.17);
        var tiptoe = score.Play(Bass, "A2 C3 E3 D#3 - - -") + score.Play(Marimba, "A3 C4 E4 D#4 - - -") * 0.7;
        return (tiptoe + score.Play(Keys, ". . . A4+C5+D#5 - - - -").Tremolo(7, 0.5) * 0.3).InRoom(0.8, 0.3).PeakAt(-12);
    }

    public static Sound Boss() =>
        Sound.Mix([(0, Stomp("A3", 0.24)), (0.3, Stomp("C4", 0.24)), (0.6, Stomp("D#3", 0.8))]).InRoom(0.7).PeakAt(-9);

    public static Sound Victory()
    {
        var score = new Score(0.12);
        var tune = score.Play(Marimba, "G4 C5 E5 G5 - E5 A5 - F5 B5 - G5 E5+G5+C6 - - - - -");
        var chords = score.Play(Keys, ". . . C4+E4+G4 - - C4+F4+A4 - - D4+G4+B4 - - E4+G4+C5 - - - - - - -");
        var bass = score.Play(Bass, ". . . C3 - - F2 - - G2 - - C3 - - - - -");
        // The tune's last chord falls on step 12, at 12 * 0.12 = 1.44 s, and this faster score
        // starts just after it. A new step length or tune needs a new delay.
        var glitter = new Score(0.06).Play(Glass, "C6 E6 G6 C7 G6 C7 E7 - -").After(1.5);
        return (tune + chords * 0.35 + bass * 0.5 + glitter * 0.25).InRoom(0.8).PeakAt(-8);
    }

    /// <summary>It sighs, but ends in the major: there is always another life.</summary>
    public static Sound Defeat()
    {
        var score = new Score(0.2);
        var chords = score.Play(Keys, "A3+C4+E4 - - F3+G#3+C4 - - G3+C4+E4 - - - -");
        return (score.Play(Ocarina, "E5 D5 C5 G#4 - D5 C5 - - -") + chords * 0.45).InRoom(0.8).PeakAt(-13);
    }

    private static Sound Stomp(string note, double seconds) => Trombone(_ => Hertz(note), seconds) + Thump(90, 0.24) * 0.8;
}
