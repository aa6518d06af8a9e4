using System.Diagnostics;

namespace Plenvara.Tests.Backend;

/// <summary>The backend run alone in a process of its own, as an operator starts it, on a free port.</summary>
internal sealed class BackendProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process _process;
    private readonly Task<string?> _firstLine;
    private readonly Task<string> _errors;

    private BackendProcess(Process process)
    {
        _process = process;
        _firstLine = process.StandardOutput.ReadLineAsync();
        _errors = process.StandardError.ReadToEndAsync();
    }

    public static BackendProcess Start(string folder) => Start(folder, ["dotnet"]);

    /// <summary>Run by another user of the machine, who is not root.</summary>
    public static BackendProcess StartAs(int user, string folder) =>
        Start(folder, ["setpriv", $"--reuid={user}", $"--regid={user}", "--clear-groups", "env", $"HOME={folder}", "dotnet"]);

    private static BackendProcess Start(string folder, string[] runner)
    {
        var start = new ProcessStartInfo(runner[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        var backend = Path.Combine(AppContext.BaseDirectory, "Plenvara.Backend.dll");
        foreach (var argument in runner[1..].Concat(["exec", backend, "--data", folder, "--port", "0"]))
            start.ArgumentList.Add(argument);
        return new BackendProcess(Process.Start(start)!);
    }

    /// <summary>The address it answers on, once it says it listens; null when it ends without.</summary>
    public async Task<Uri?> ServingAsync()
    {
        const string Listening = "Listening on ";
        var line = await _firstLine.WaitAsync(Patience);
        return line is not null && line.StartsWith(Listening, StringComparison.Ordinal)
            ? new Uri(line[Listening.Length..line.IndexOf(' ', Listening.Length)])
            : null;
    }

    /// <summary>How it ended and what it told the console, when it ends of itself soon after it starts.</summary>
    public async Task<(int Status, string Told)> EndedAsync()
    {
        Assert.True(_process.WaitForExit(Patience), $"The backend still ran after {Patience.TotalSeconds} s");
        return (_process.ExitCode, await _errors + await _firstLine);
    }

    /// <summary>Ends it as a crash or the system would, with no chance to clean up.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited) Kill();
        _process.Dispose();
    }
}
