namespace Plenvara.Tools;

/// <summary>Turns a progression, two chord names to the bar, into the tunes of the bass and of the chords.</summary>
internal sealed class Harmony(string progression)
{
    private static readonly Dictionary<string, (string Root, string Fifth, string Notes)> Voicings = new()
    {
        ["C"] = ("C3", "G2", "G3+C4+E4"),
        ["C7"] = ("C3", "G2", "G3+Bb3+E4"),
        ["D7"] = ("D3", "A2", "A3+C4+F#4"),
        ["Dm"] = ("D3", "A2", "A3+D4+F4"),
        ["Em"] = ("E2", "B2", "G3+B3+E4"),
        ["F"] = ("F2", "C3", "A3+C4+F4"),
        ["G"] = ("G2", "D3", "G3+B3+D4"),
        ["Gm"] = ("G2", "D3", "Bb3+D4+G4"),
        ["Am"] = ("A2", "E2", "A3+C4+E4"),
        ["Bb"] = ("Bb2", "F2", "Bb3+D4+F4"),
    };

    private readonly string[] _chords = progression.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Fills each half bar with the rhythm, "x" being the root, or the fifth when the chord stays.</summary>
    public string Bass(string rhythm) =>
        string.Join(' ', _chords.Select((chord, half) =>
            rhythm.Replace("x", half % 2 == 1 && chord == _chords[half - 1] ? Voicings[chord].Fifth : Voicings[chord].Root)));

    /// <summary>Fills each half bar with the rhythm, "x" being the whole chord.</summary>
    public string Chords(string rhythm) => string.Join(' ', _chords.Select(chord => rhythm.Replace("x", Voicings[chord].Notes)));
}
