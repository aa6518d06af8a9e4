/*
 * Builds loops from step strings, chord progressions and drum patterns, counted in the steps of
 * one Score per tune. The loop length comes from a tune by way of Score.Seconds, so the other
 * parts must add up to the same number of steps; a longer part would wrap onto the start. Looped
 * has to follow InRoom, to fold the echo in as well, and precede PeakAt, since folding adds
 * samples together and can raise the peak.
 */
using static Plenvara.Tools.Instruments;

namespace Plenvara.Tools;

/// <summary>The loops, written in eighth notes. All leave gaps, and stay under the sounds in level and in pitch.</summary>
internal static class Music
{
    /// <summary>An unhurried, swung tune in F, at 90 beats a minute.</summary>
    public static Sound Lobby()
    {
        // Sixteen bars of 8 steps make 128 steps, about 42.7 s, and this string alone sets the
        // length. The descant has 64, so a delay of half the length ends both together.
        const string melody = """
            A4 .  C5 .  F5 -  E5 C5 | D5 -  -  A4 F4 -  .  A4 | Bb4 .  D5  .  G5 -  F5 D5 | E5 -  -  -  C5 -  .  .
            A4 .  C5 .  F5 -  G5 A5 | F5 -  -  D5 A4 -  .  C5 | D5  .  F5  .  E5 -  G5 E5 | F5 -  -  -  .  .  .  .
            .  .  D5 F5 A5 -  G5 F5 | E5 -  -  C5 A4 -  .  .  | .   .  Bb4 D5 F5 -  E5 D5 | C5 -  -  A4 F4 -  .  .
            .  .  D5 F5 Bb5 - A5 G5 | A5 -  E5 -  F5 -  D5 -  | Bb4 -  D5  -  F5 -  D5 -  | C5 -  -  -  .  .  G4 .
            """;
        const string secondHalfDescant = """
            F4 - - - - - - - | E4 - - - - - - - | D4 - - - G4 - - - | A4 - - - - - . .
            F4 - - - - - - - | E4 - - - F4 - - - | G4 - - - - - - - | E4 - - - - - . .
            """;
        // A chord name fills four steps, as many as the rhythms below have, so 32 names cover the
        // 128 steps. With "x - - ." the opening F F Dm Dm gives the bass F2, C3, D3, A2: a chord
        // repeated within its bar moves to the fifth.
        var harmony = new Harmony("""
            F  F  | Dm Dm | Gm Gm | C C | F  F  | Dm Dm | Bb C  | F  F
            Bb Bb | Am Am | Gm Gm | F F | Bb Bb | Am Dm | Gm Gm | C7 C7
            """);

        // Swing delays odd steps: step 1 starts at 1.25 / 3 = 0.417 s instead of 0.333, so step 0
        // lasts 0.417 s and step 1 only 0.25 s.
        var score = new Score(1 / 3.0, swing: 0.25);
        var length = score.Seconds(melody);
        var band = score.Play(MusicBox, melody)
            + score.Play(Ocarina, secondHalfDescant).After(length / 2) * 0.25
            + score.Play(Keys, harmony.Chords(". . x -")) * 0.22
            + score.Beat(Shaker(), "x . x x", length) * 0.3
            + score.Beat(Brush(), ". . x .", length) * 0.22;
        return (band.InRoom(1.3, 0.22) + score.Play(Bass, harmony.Bass("x - - .")) * 0.55).Looped(length).PeakAt(-16);
    }

    /// <summary>A stroll in C at 120 beats a minute: the tune, a wistful middle, and a verse that mostly rests.</summary>
    public static Sound Road()
    {
        const string tune = """
            E5 . G5 . E5 D5 C5 .  | A4 . C5 . E5 - .  .  | F5 . A5 . F5 E5 D5 C5 | D5 - - . G4 . . .
            E5 . G5 . C6 -  G5 E5 | A5 - F5 . C5 . D5 E5 | F5 . D5 . B4 .  D5 .  | C5 - - . .  . . .
            """;
        const string middle = """
            A4 - - B4 C5 - E5 - | B4 - - - G4 - .  . | A4  - -  C5 F5 - E5 - | E5 - - - C5 - . .
            D5 - - E5 F5 - A5 - | E5 - - - C5 - A4 - | F#4 - A4 -  D5 - C5 - | B4 - - - D5 - . .
            """;
        const string rest = """
            . . . . G5 - E5 - | C5 - - - . . . . | . .  . . A5 - F5 - | D5 - - - . . .  .
            . . . . E5 - G5 - | A5 - - - . . . . | F5 - - - D5 - -  - | C5 - - - . . G4 .
            """;
        const string verseChords = "C C | Am Am | F F | G G | C C | F F | Dm G | C C";
        var harmony = new Harmony($"{verseChords} | Am Am | Em Em | F F | C C | Dm Dm | Am Am | D7 D7 | G G | {verseChords}");

        var score = new Score(0.25, swing: 0.12);
        // A verse is 64 * 0.25 = 16 s, so the middle enters at 16 s and the last verse at 32 s of
        // 48. The three melodies need equal step counts, and the chords follow the same order.
        var verse = score.Seconds(tune);
        var length = verse * 3;
        var band = score.Play(Marimba, tune)
            + score.Play(Ocarina, middle).After(verse) * 0.75
            + score.Play(MusicBox, rest).After(verse * 2) * 0.75
            + score.Play(Keys, harmony.Chords(". . x .")) * 0.25
            + score.Beat(Shaker(), "x x", length) * 0.28
            + score.Beat(Woodblock(780), ". . . . . . x . | . . . . . x x .", length) * 0.16;
        var floor = score.Play(Bass, harmony.Bass("x - . .")) * 0.6
            + score.Beat(Thump(65, 0.16), "x . . . . . . .", length) * 0.25;
        return (band.InRoom(0.9, 0.2) + floor).Looped(length).PeakAt(-16);
    }

    /// <summary>A rolling shanty in D minor, six eighths to the bar, with a brighter second half.</summary>
    public static Sound Docks()
    {
        const string tune = """
            D5 - D5 A4 - A4 | D5 E5 F5 A5 - . | G5 - E5 C5 - E5 | G5 F5 E5 C5 - .
            D5 - D5 F5 - A5 | Bb5 - A5 G5 - F5 | E5 - C5 A4 - C5 | D5 - - . . .
            """;
        const string chorus = """
            A4 - C5 F5 - - | E5 - D5 C5 - . | D5 - F5 Bb5 - - | A5 - G5 F5 - .
            G5 - D5 Bb4 - D5 | F5 - D5 A4 - . | C5 - D5 E5 - G5 | E5 - - . . A4
            """;
        // A half bar is three steps here, so the chord and bass rhythms have three. Score plays
        // odd steps at 0.8, and the second half of a bar starts on step 3, which makes its bass
        // note and chord softer than the first.
        const string verseChords = "Dm Dm | Dm Dm | C C | C C | Dm Dm | Gm Gm | Am Am | Dm Dm";
        var harmony = new Harmony($"{verseChords} | F F | C C | Bb Bb | F F | Gm Gm | Dm Dm | C C | Am Am | {verseChords}");

        var score = new Score(0.25);
        var verse = score.Seconds(tune);
        var length = verse * 3;
        var band = score.Play(Ocarina, tune) * 0.7
            + score.Play(Marimba, chorus).After(verse)
            + score.Play(MusicBox, tune).After(verse * 2) * 0.7
            + score.Play(Keys, harmony.Chords(". . x")) * 0.25
            + score.Beat(Brush(), ". . . x . .", length) * 0.22;
        return (band.InRoom(1.2, 0.22) + score.Play(Bass, harmony.Bass("x - .")) * 0.6).Looped(length).PeakAt(-16);
    }

    /// <summary>Late-night swing in A minor at 100 beats a minute, on a walking bass.</summary>
    public static Sound Uptown()
    {
        const string tune = """
            . E5 G5 A5 - . G5 E5 | F#5 - - D5 . . . . | . D5 F5 A5 - . G5 F5 | E5 - D5 B4 . . . .
            . C5 E5 G5 B5 - A5 G5 | A5 - - E5 . . C5 . | D5 - F5 D5 B4 - G4 B4 | A4 - - - . . . .
            """;
        const string answer = """
            A5 - - - . . E5 G5 | D5 - - - . . . . | F5 - - - . . C5 E5 | B4 - - - . . . .
            G5 - - - . . E5 D5 | C5 - - - . . . . | . . F5 - E5 - D5 - | C5 - B4 A4 - . . .
            """;
        // Written out instead of taken from Harmony.Bass, so it has to be matched to the chords by
        // hand: 64 steps against 16 names of four. The final G#2 lies a semitone below the A2 it
        // returns to.
        const string walk = """
            A2 - C3 - E3 - C3 - | D3 - A2 - F#2 - A2 - | D3 - C3 - A2 - F2 - | G2 - A2 - B2 - G2 -
            C3 - B2 - G2 - E2 - | F2 - A2 - C3 - A2 - | D3 - A2 - E2 - G2 - | A2 - E2 - G2 - G#2 -
            """;
        const string chords = "Am Am | D7 D7 | Dm Dm | G G | C C | F F | Dm Em | Am Am";

        var score = new Score(0.3, swing: 0.3);
        var length = score.Seconds(tune) * 2;
        // The tune fills the first half and the answer the second. The backing chords hit odd
        // steps only, so the first starts at 1.3 * 0.3 = 0.39 s, is held for 0.21 s and loses a
        // fifth of its gain.
        var band = score.Play(Keys, tune).Tremolo(5, 0.25) * 0.8
            + score.Play(MusicBox, answer).After(length / 2) * 0.8
            + score.Play(Keys, new Harmony($"{chords} | {chords}").Chords(". x . .")) * 0.2
            + score.Beat(Shaker(), "x . x x", length) * 0.3
            + score.Beat(Brush(), ". . x .", length) * 0.25;
        return (band.InRoom(1.3, 0.22) + score.Play(Bass, $"{walk} {walk}") * 0.5).Looped(length).PeakAt(-16);
    }
}
