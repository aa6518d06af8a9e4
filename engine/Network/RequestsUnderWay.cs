namespace Qel.Engine;

/// <summary>
/// The game's requests that have not ended, and the exchanges on the network beneath them, so that quitting can give them
/// a moment to end.
/// </summary>
internal sealed class RequestsUnderWay
{
    private readonly List<Task> _requests = [];
    private readonly List<Task> _exchanges = [];

    /// <summary>A request as the game sees it, from its sending to its answer, a second try elsewhere included.</summary>
    public void AddRequest(Task request) => Keep(_requests, request);

    /// <summary>One request on the network, up to its reply.</summary>
    public void AddExchange(Task exchange) => Keep(_exchanges, exchange);

    public Task[] Requests() => Pending(_requests);

    /// <summary>Blocks until one of the exchanges under way ends or the time is up; at once if none is under way.</summary>
    public void WaitForAnExchange(TimeSpan limit)
    {
        if (Pending(_exchanges) is { Length: > 0 } exchanges) Task.WaitAny(exchanges, limit);
    }

    // Those that ended go as others come, so the lists hold little more than what is under way.
    private static void Keep(List<Task> tasks, Task task)
    {
        tasks.RemoveAll(kept => kept.IsCompleted);
        tasks.Add(task);
    }

    private static Task[] Pending(List<Task> tasks) => [.. tasks.Where(task => !task.IsCompleted)];
}
