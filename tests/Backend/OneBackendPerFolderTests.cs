/*
 * Sets backend processes, and the game's own claim and backend link, against each other on one
 * temporary folder. A refused process must end with status 1 and exactly the line that Refusal
 * builds for the folder it was given. Once the holder is gone, a further backend is started to
 * show that the folder is free again.
 */
using System.Net;
using Plenvara.Desktop;
using Plenvara.Tests.Engine;

namespace Plenvara.Tests.Backend;

/// <summary>A folder serves one backend at a time, whoever runs it, and is free again however that backend ends.</summary>
public sealed class OneBackendPerFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("plenvara-backend-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task A_second_backend_on_a_folder_ends_at_once_and_the_first_serves_on_until_it_is_killed()
    {
        using var first = BackendProcess.Start(_folder);
        var address = await first.ServingAsync();
        Assert.NotNull(address);

        using (var second = BackendProcess.Start(_folder))
            Assert.Equal((1, Refusal(_folder)), await second.EndedAsync());

        // The first backend is called only after the second has ended, which shows that the failed
        // attempt left it serving. The proxy is off so that proxy settings can't divert a loopback
        // call.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using (var status = await client.GetAsync(new Uri(address, "status"))) Assert.Equal(HttpStatusCode.OK, status.StatusCode);

        first.Kill();
        using var next = BackendProcess.Start(_folder);
        Assert.NotNull(await next.ServingAsync());
    }

    [Theory]
    [InlineData("backend")]
    [InlineData(".")]
    public async Task A_backend_is_refused_on_the_folders_of_a_game_that_runs(string below)
    {
        var folder = Path.GetFullPath(Path.Combine(_folder, below));
        // The claim is taken before the link starts, and the two are released in reverse order.
        // Both are gone before the last backend is started.
        using (DataFolderClaim.Take(_folder))
        using (new BackendLink(new Options(_folder), _ => { }))
        {
            using var refused = BackendProcess.Start(folder);
            Assert.Equal((1, Refusal(folder)), await refused.EndedAsync());
        }

        using var alone = BackendProcess.Start(folder);
        Assert.NotNull(await alone.ServingAsync());
    }

    [Needs(Need.SmallDisk)]
    public async Task A_folder_that_takes_no_writes_is_told_as_such_and_not_as_one_in_use()
    {
        var folder = Path.Combine(_folder, "backend");
        using var disk = SmallDisk.Mount(folder);
        // The disk must be mounted first, as it is the mounted folder that turns read-only.
        disk.MakeReadOnly();

        using (var refused = BackendProcess.Start(folder))
        {
            var (status, told) = await refused.EndedAsync();
            // The told text is cut into non-empty lines, so the pair checks for status 1 and a
            // single line of output.
            Assert.Equal((1, 1), (status, told.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length));
            Assert.StartsWith("The backend can't start: ", told);
        }

        Assert.StartsWith($"Can't write to the data folder {folder}: ",
            Assert.Throws<StartupException>(() => DataFolderClaim.Take(folder).Dispose()).Message);
        var logged = new List<LogEntry>();
        // The claim above throws, whereas the link must come up without an exception and leave
        // just one log entry.
        new BackendLink(new Options(_folder), logged.Add).Dispose();
        Assert.StartsWith("The local backend can't start: ", Assert.Single(logged).Message);
    }

    private static string Refusal(string folder) =>
        $"A backend or the game is already running on the data folder {folder}.{Environment.NewLine}";
}
