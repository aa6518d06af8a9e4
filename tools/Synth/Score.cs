namespace Plenvara.Tools;

/// <summary>
/// Plays tunes written as steps between blanks: a note ("C5"), a chord ("C4+E4+G4"), "-" to hold and "." to rest. Bar lines
/// are for the reader. Swing delays every second step by that share of a step.
/// </summary>
internal sealed class Score(double stepSeconds, double swing = 0)
{
    private const double OffbeatGain = 0.8;

    public double Seconds(string tune) => Steps(tune).Length * stepSeconds;

    public Sound Play(Instrument instrument, string tune) =>
        Perform(tune, (step, seconds) =>
            Sound.Mix(step.Split('+').Select(note => (0.0, instrument(Waves.Hertz(note), seconds)))));

    /// <summary>Hits a drum at every "x" of a pattern, which repeats for the given time.</summary>
    public Sound Beat(Sound drum, string pattern, double seconds) =>
        Perform(string.Join(' ', Enumerable.Repeat(pattern, (int)Round(seconds / Seconds(pattern)))), (_, _) => drum);

    private Sound Perform(string tune, Func<string, double, Sound> play)
    {
        var steps = Steps(tune);
        return Sound.Mix(
            from step in steps.Index()
            where step.Item is not ("-" or ".")
            let length = 1 + steps.Skip(step.Index + 1).TakeWhile(next => next == "-").Count()
            let start = StartOf(step.Index)
            select (start, play(step.Item, StartOf(step.Index + length) - start) * (step.Index % 2 == 0 ? 1 : OffbeatGain)));
    }

    private double StartOf(int step) => (step + step % 2 * swing) * stepSeconds;

    private static string[] Steps(string tune) => tune.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
