namespace Plenvara.Desktop;

/// <summary>What a warm-up drew over the frames it held, from the first of them to its end, for its line in the log.</summary>
internal sealed class WarmUpRun
{
    private readonly List<string> _pieces = [];
    private int _programs;
    private TimeSpan _took;
    private int _frames;

    public void Add(IReadOnlyList<string> pieces, int programs, TimeSpan took)
    {
        _pieces.AddRange(pieces);
        _programs += programs;
        _took += took;
        _frames++;
    }

    /// <summary>Answers the run's pieces, programs built, time drawing and frames, and starts the next.</summary>
    public (IReadOnlyList<string> Pieces, int Programs, TimeSpan Took, int Frames) End()
    {
        var run = ((IReadOnlyList<string>)[.. _pieces], _programs, _took, _frames);
        _pieces.Clear();
        (_programs, _took, _frames) = (0, TimeSpan.Zero, 0);
        return run;
    }
}
