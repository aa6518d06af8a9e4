/*
 * Starts real backend processes as the second user on a folder that this user owns, and checks who
 * ends up holding its lock. The constructor gives the folder away before a test plants anything,
 * and the test process itself must be root to do so. ServingAsync yields an address, or null when
 * the backend doesn't get to serve, and EndedAsync then yields the exit status and what the
 * process told.
 */
using System.Runtime.Versioning;
using Plenvara.Tests.Engine;

namespace Plenvara.Tests.Backend;

/// <summary>
/// A lock left in the player's folder that the player can't open gives way to theirs, and a lock that a live process holds,
/// whatever its mode and owner, keeps the folder that process's. The player is a second user here, not root.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class LeftoverLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("plenvara-lock-").FullName;

    public LeftoverLockTests()
    {
        // Giving files away takes root on Linux, so this is left out where WhyNot names an
        // obstacle.
        if (SecondUser.WhyNot is null) SecondUser.Own(_folder);
    }

    private string Lock => Path.Combine(_folder, "lock");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Needs(Need.SecondUser)]
    [InlineData("the player's own", "000")]
    [InlineData("the player's own", "400")]
    [InlineData("root's", "400")]
    [InlineData("root's", "600")]
    [InlineData("root's", "644")]
    [InlineData("root's folder", "755")]
    [InlineData("root's pipe", "600")]
    [InlineData("the player's own pipe", "000")]
    public async Task A_leftover_lock_that_the_player_cant_take_as_it_is_gives_way(string owner, string mode)
    {
        // In the folder case the file goes inside the lock, so that the end of the test can tell
        // whether the contents were kept.
        var planted = owner == "root's folder" ? Path.Combine(Directory.CreateDirectory(Lock).FullName, "kept") : Lock;
        if (owner.EndsWith("pipe", StringComparison.Ordinal)) Planted.Pipe(Lock);
        else using (var writer = new StreamWriter(planted)) writer.Write("kept");
        // Whatever the test creates belongs to root, so only the player's own cases need a change
        // of owner.
        if (owner.StartsWith("the player's own", StringComparison.Ordinal)) SecondUser.Own(Lock);
        // The mode is octal text: "400" becomes 256, which is UserRead alone.
        File.SetUnixFileMode(Lock, (UnixFileMode)Convert.ToInt32(mode, 8));

        using var backend = BackendProcess.StartAs(SecondUser.Id, _folder);
        if (await backend.ServingAsync() is null) Assert.Fail((await backend.EndedAsync()).Told);

        Assert.Equal($"{SecondUser.Id} 600", SecondUser.OwnerAndMode(Lock));
        if (owner == "root's folder") Assert.Equal("kept", File.ReadAllText(Path.Combine(Lock + ".bad", "kept")));
    }

    /// <summary>
    /// The outcome of a race depends on timing, so it is run three times; the trial number only
    /// changes the text in the lock.
    /// </summary>
    [Needs(Need.SecondUser)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public async Task Of_backends_started_at_once_beside_a_leftover_lock_one_takes_the_folder(int trial)
    {
        using (var writer = new StreamWriter(Lock)) writer.Write($"left by root, trial {trial}");
        File.SetUnixFileMode(Lock, UnixFileMode.None);

        var backends = Enumerable.Range(0, 4).Select(_ => BackendProcess.StartAs(SecondUser.Id, _folder)).ToArray();
        try
        {
            var serving = await Task.WhenAll(backends.Select(backend => backend.ServingAsync()));
            Assert.Single(serving, address => address is not null);
            // WhenAll keeps the order of its tasks, so serving[i] belongs to backends[i].
            foreach (var refused in backends.Where((_, i) => serving[i] is null))
                Assert.Contains("already running", (await refused.EndedAsync()).Told);
        }
        finally
        {
            foreach (var backend in backends) backend.Dispose();
        }
    }

    [Needs(Need.SecondUser)]
    [InlineData("the player's backend", "000")]
    [InlineData("the player's backend", "400")]
    [InlineData("root's backend", "600")]
    [InlineData("root's backend", "644")]
    public async Task A_lock_that_a_live_process_holds_keeps_the_folder_its_whatever_its_mode(string holder, string mode)
    {
        using var first = holder == "root's backend"
            ? BackendProcess.Start(_folder)
            : BackendProcess.StartAs(SecondUser.Id, _folder);
        Assert.NotNull(await first.ServingAsync());
        // The mode changes only once the first backend serves and so holds the lock. The second
        // must then be refused because of the holder, even where the mode alone would keep it from
        // opening the file.
        File.SetUnixFileMode(Lock, (UnixFileMode)Convert.ToInt32(mode, 8));

        using var second = BackendProcess.StartAs(SecondUser.Id, _folder);
        Assert.Equal((1, $"A backend or the game is already running on the data folder {_folder}.{Environment.NewLine}"),
            await second.EndedAsync());
    }
}
