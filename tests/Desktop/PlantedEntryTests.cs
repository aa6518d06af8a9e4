/*
 * Links, pipes, shared files and folders are planted where LogFile and DataFolderClaim keep their
 * own files, and the tests then let those two work. The data folder is a child of the temporary
 * folder, so a link's target can lie outside the one and still be deleted with the other.
 * Afterwards the target must be unchanged, and the game's own file must be a plain one that only
 * its owner can open and that has a single name.
 */
using System.Runtime.Versioning;
using Plenvara.Desktop;
using Plenvara.Tests.Engine;

namespace Plenvara.Tests.Desktop;

/// <summary>Whatever is planted under the names of the game's own files, nothing outside the data folder is touched.</summary>
public sealed class PlantedEntryTests : IDisposable
{
    private readonly string _parent = Directory.CreateTempSubdirectory().FullName;

    private string Folder => Path.Combine(_parent, "data");

    public void Dispose() => Directory.Delete(_parent, recursive: true);

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData("a link to a file outside")]
    [InlineData("a hard link to a file outside")]
    [InlineData("a pipe")]
    [InlineData("a file open to all")]
    public async Task The_log_goes_to_a_plain_file_of_its_owner_s_and_nowhere_else(string planted)
    {
        var path = Path.Combine(Folder, "log.txt");
        var target = Planted.Target(_parent);
        if (planted == "a link to a file outside") Planted.Link(path, target);
        else if (planted == "a hard link to a file outside") Planted.HardLink(path, target);
        else if (planted == "a pipe") Planted.Pipe(path);
        else
        {
            File.Copy(target, Path.Combine(Directory.CreateDirectory(Folder).FullName, "log.txt"));
            File.SetUnixFileMode(path, Planted.Shared);
        }

        // Opening a pipe to write can block until something reads it, so the log runs under a time
        // limit instead of hanging the tests.
        await Planted.WithinSeconds(20, () =>
        {
            using var log = new LogFile(Folder, console: TextWriter.Null);
            log.Write(new LogEntry(LogLevel.Info, "Quitting"));
        }, path);

        // The mode is compared along with the text, since narrowing the log's permissions through
        // a link would change the target's.
        Assert.Equal(("the test's own file\n", Planted.Shared), (File.ReadAllText(target), File.GetUnixFileMode(target)));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.EndsWith(" Info: Quitting\n", File.ReadAllText(path));
        // A count of one shows that the path no longer shares its file with the hard link's
        // target.
        Assert.Equal((Planted.OwnerOnly, 1), (File.GetUnixFileMode(path), Planted.Links(path)));
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData("lock", false)]
    [InlineData("lock", true)]
    [InlineData("lock.tmp", false)]
    public void Claiming_a_data_folder_reaches_no_file_through_a_link(string name, bool hard)
    {
        var target = Planted.Target(_parent);
        if (hard) Planted.HardLink(Path.Combine(Folder, name), target);
        else Planted.Link(Path.Combine(Folder, name), target);

        using (DataFolderClaim.Take(Folder))
        {
            // The second claim comes from the same process, so the lock has to hold within one
            // process as well.
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolderClaim.Take(Folder)).Message);

            // Opening a file for oneself alone locks it as the game locks its own, which the game would refuse.
            new FileStream(target, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
        }

        Assert.Equal(("the test's own file\n", Planted.Shared), (File.ReadAllText(target), File.GetUnixFileMode(target)));
        var path = Path.Combine(Folder, "lock");
        Assert.Equal((Planted.OwnerOnly, 1), (File.GetUnixFileMode(path), Planted.Links(path)));
        Assert.Null(new FileInfo(path).LinkTarget);
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    public void A_second_name_given_to_the_lock_of_a_running_game_lets_no_other_game_in()
    {
        var path = Path.Combine(Folder, "lock");
        using (DataFolderClaim.Take(Folder))
        {
            // The first argument is the new name, so here the running game's own lock gains a
            // second name outside the folder.
            Planted.HardLink(Path.Combine(_parent, "lock-copy"), path);
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolderClaim.Take(Folder)).Message);
        }

        // lock-copy still exists, so a count of one means that this claim made a new lock file and
        // didn't take up the old one.
        using (DataFolderClaim.Take(Folder)) Assert.Equal(1, Planted.Links(path));
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData("log.txt")]
    [InlineData("log.old.txt")]
    [InlineData("lock")]
    public void A_folder_at_the_name_of_a_file_written_to_its_end_or_locked_is_kept_aside_whole(string name)
    {
        // A folder takes the name where the game wants a file, and its content shows later whether
        // it was moved whole.
        var kept = Path.Combine(Directory.CreateDirectory(Path.Combine(Folder, name)).FullName, "kept");
        using (var writer = new StreamWriter(kept)) writer.Write("the player's own\n");
        var console = new StringWriter();

        using (DataFolderClaim.Take(Folder))
        using (var log = new LogFile(Folder, sizeLimit: 200, console: console))
        {
            // Each line is 47 bytes, so eight make 376 and can't fit in 200. The log has to turn,
            // which also puts log.old.txt to use.
            for (var entry = 1; entry <= 8; entry++) log.Write(new LogEntry(LogLevel.Info, $"Entry {entry} of eight"));
        }

        // Info entries don't reach the console, so text here would be a reported failure.
        Assert.Equal("", console.ToString());
        Assert.Equal("the player's own\n", File.ReadAllText(Path.Combine(Folder, name + ".bad", "kept")));
        Assert.EndsWith(" Info: Entry 8 of eight\n", File.ReadAllText(Path.Combine(Folder, "log.txt")));
        Assert.Contains(" Info: Entry 1 of eight\n", File.ReadAllText(Path.Combine(Folder, "log.old.txt")));
    }
}
