/*
 * Each test starts a backend process and waits for its address, so the folder is in use before the
 * game's side tries it. One then builds a BackendLink over the parent folder, the other takes a
 * DataFolderClaim on the very folder the backend runs on. Both expect a StartupException that
 * names the folder.
 */
using Plenvara.Desktop;
using Plenvara.Tests.Backend;

namespace Plenvara.Tests.Desktop;

/// <summary>A game doesn't start on a folder that a backend run alone is using.</summary>
public sealed class HeldBackendFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<LogEntry> _told = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task A_game_whose_backend_folder_a_backend_holds_stops_before_its_window_unless_it_is_given_a_backend()
    {
        // The link below is given the parent folder and the refusal names this child, so the
        // backend has to run on exactly this path.
        var folder = Path.Combine(_folder, "backend");
        using var backend = BackendProcess.Start(folder);
        var address = await backend.ServingAsync();
        Assert.NotNull(address);

        using (DataFolderClaim.Take(_folder))
        {
            var refusal = Assert.Throws<StartupException>(() => new BackendLink(new Options(_folder), _told.Add).Dispose());
            Assert.Equal($"Plenvara can't start: a backend is already running on its backend folder {folder}.", refusal.Message);

            // A game given a backend keeps no backend folder of its own.
            new BackendLink(new Options(_folder, Backend: address), _told.Add).Dispose();
        }

        Assert.Empty(_told);
    }

    [Fact]
    public async Task A_game_does_not_start_on_the_folder_of_a_backend()
    {
        using var backend = BackendProcess.Start(_folder);
        Assert.NotNull(await backend.ServingAsync());

        // Dispose runs only if the claim is wrongly granted, so that it doesn't outlive the failed
        // assertion.
        var refusal = Assert.Throws<StartupException>(() => DataFolderClaim.Take(_folder).Dispose());
        Assert.Equal($"Plenvara or a backend is already running on the data folder {_folder}.", refusal.Message);
    }
}
