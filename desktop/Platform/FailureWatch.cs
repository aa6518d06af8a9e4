namespace Plenvara.Desktop;

/// <summary>
/// Ends the game on the failures that would leave it hanging: any while the first scene loads, any that escapes the loop, and
/// bad content, such as tuning data, whenever it is read. The game quits as usual, so it still saves.
/// </summary>
public sealed class FailureWatch
{
    private bool _isStarting;

    public FailureWatch(EngineContext engine) => engine.UnhandledException += exception =>
    {
        if (_isStarting || exception is ContentException) Fail();
    };

    public bool HasFailed { get; private set; }

    public void Start(Action start)
    {
        _isStarting = true;
        Run(start);
        _isStarting = false;
    }

    /// <summary>Does nothing once the game has failed.</summary>
    public void Run(Action work)
    {
        try
        {
            if (!HasFailed) work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Fail();
        }
    }

    private void Fail()
    {
        HasFailed = true;
        Application.Quit();
    }
}
