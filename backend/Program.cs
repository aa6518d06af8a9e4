/*
 * Turns the command line into a folder and a port, claims the folder, and serves on it until
 * SIGINT or SIGTERM. The claim is taken before the backend touches the folder, and let go after
 * the server has stopped. The exit code is 0 after help or a normal stop, 1 when the folder is
 * taken or an I/O, access or socket error ends the run, and 2 for bad arguments.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Plenvara.Backend;

/// <summary>Runs the backend alone, until it is interrupted or terminated.</summary>
internal static class Program
{
    private const ushort DefaultPort = 5170;
    private const string Usage = "Usage: dotnet run --project backend -- [--data DIR] [--port N]";

    private static async Task<int> Main(string[] args)
    {
        if (args is ["--help"])
        {
            Console.WriteLine(Usage);
            return 0;
        }

        if (ParseOptions(args) is not var (folder, port))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            // Two backends on one folder would cut each other's lines off the files they both add to.
            using var claim = FolderClaim.Take(folder);
            if (claim is null)
            {
                Console.Error.WriteLine($"A backend or the game is already running on the data folder {folder}.");
                return 1;
            }

            await ServeAsync(folder, port);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SocketException)
        {
            Console.Error.WriteLine($"The backend can't start: {error.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Null stands for bad arguments. Options come in pairs, and of a repeated one the last counts.
    /// "--port 70000" gives null, as a ushort ends at 65535.
    /// </summary>
    private static (string Folder, ushort Port)? ParseOptions(ReadOnlySpan<string> args)
    {
        var folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "PlenvaraBackend");
        var port = DefaultPort;
        for (; !args.IsEmpty; args = args[2..])
        {
            if (args is ["--data", { Length: > 0 } path, ..])
                folder = path;
            else if (args is not ["--port", var number, ..] || !ushort.TryParse(number, out port))
                return null;
        }

        return (Path.GetFullPath(folder), port);
    }

    private static async Task ServeAsync(string folder, int port)
    {
        // A signal that comes before the wait below is kept as a count, so it still stops the
        // server.
        using var stop = new SemaphoreSlim(0);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        var api = new BackendApi(new DiskFiles(folder), TimeProvider.System, Console.Error.WriteLine);
        await using var server = await BackendServer.StartAsync(api, port);
        Console.WriteLine($"Listening on {server.Address} with its data in {folder}");
        await stop.WaitAsync();

        void Stop(PosixSignalContext signal)
        {
            // Without this the process would end at once, and the server's disposal, which gives
            // requests under way time to finish, would not run.
            signal.Cancel = true;
            stop.Release();
        }
    }
}
