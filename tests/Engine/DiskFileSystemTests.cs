/*
 * Checks what DiskFileSystem and the services above it do with modes, links and odd files on a
 * real disk. The tests prepare a folder, run an engine or a game over it, and then read the disk
 * directly rather than through the game. Paths lie either under _parent, which Dispose deletes
 * with its contents, or in a DiskDataFolder that the test disposes itself. Where a link leads out
 * of the data folder, the test also checks that the file it leads to is left as it was.
 */
using System.Runtime.Versioning;
using Plenvara.Scenes;
using Qel.Core;
using Qel.Sdks;

namespace Plenvara.Tests.Engine;

public sealed class DiskFileSystemTests : IDisposable
{
    /// <summary>
    /// In octal the three modes are 600, 700 and 755. A folder can't be entered without its execute
    /// bit, so its owner-only mode has one bit more than a file's.
    /// </summary>
    private const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode UserOnlyFolder = UserOnly | UnixFileMode.UserExecute;
    private const UnixFileMode SharedFolder = UserOnlyFolder | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private readonly string _parent = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_parent, recursive: true);

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData(false)]
    [InlineData(true)]
    public void The_device_id_is_its_owner_s_alone_and_so_is_a_data_folder_the_game_makes(bool userMadeTheFolder)
    {
        var folder = Path.Combine(_parent, "data");
        if (userMadeTheFolder) File.SetUnixFileMode(Directory.CreateDirectory(folder).FullName, SharedFolder);
        // The temporary folder is created as 700. Opening it to others lets the last assertion
        // tell whether the engine changed a folder above its own.
        File.SetUnixFileMode(_parent, SharedFolder);

        using (new HeadlessEngine(configure: host => host with { Files = new DiskFileSystem(folder) }))
            Assert.NotEmpty(Device.Id);

        // With false the engine makes the folder, which ends as 700. With true the folder is there
        // beforehand as 755 and keeps that mode, while the file in it is 600 in both cases.
        Assert.Equal(userMadeTheFolder ? SharedFolder : UserOnlyFolder, File.GetUnixFileMode(folder));
        Assert.Equal(UserOnly, File.GetUnixFileMode(Path.Combine(folder, "device-id")));
        Assert.Equal(SharedFolder, File.GetUnixFileMode(_parent));
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    public void A_device_id_that_an_older_build_left_open_to_all_is_closed_to_them_and_kept()
    {
        var file = Path.Combine(_parent, "device-id");
        const string Kept = "0123456789abcdef0123456789abcdef";
        using (var writer = new StreamWriter(file)) writer.Write(Kept);
        // The mode is set outright, because the one a new file gets depends on the umask of the
        // process.
        File.SetUnixFileMode(file, Planted.Shared);

        using (new HeadlessEngine(configure: host => host with { Files = new DiskFileSystem(_parent) }))
            Assert.Equal(Kept, Device.Id);

        Assert.Equal(UserOnly, File.GetUnixFileMode(file));
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData("device-id")]
    [InlineData(SdkJournal.FileName)]
    public void A_file_of_the_game_s_with_a_second_name_outside_gets_one_of_its_own_and_the_other_is_left_as_it_was(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_parent, "data")).FullName;
        const string Kept = "0123456789abcdef0123456789abcdef";
        var theirs = Planted.Target(_parent, Kept);
        var path = Path.Combine(folder, name);
        // Both names now lead to the same content and mode, so a write or a change of mode through
        // path would reach theirs too. The assertions hold only if path gets a file of its own.
        Planted.HardLink(path, theirs);

        using (new HeadlessEngine(configure: host => host with { Files = new DiskFileSystem(folder) }))
        {
            // The id is kept, since the player's identity stands on it; the journal is written anew at every quit.
            if (name == "device-id") Assert.Equal(Kept, Device.Id);
            else new SdkJournal().Dispose();
        }

        // A link count of 1 on both sides shows that the names were parted. The outer file keeps
        // its text and its mode, while path is 600 and holds the id, or nothing when the journal
        // was opened and disposed with no call in between.
        Assert.Equal((Kept, Planted.Shared, 1), (File.ReadAllText(theirs), File.GetUnixFileMode(theirs), Planted.Links(theirs)));
        Assert.Equal((UserOnly, 1), (File.GetUnixFileMode(path), Planted.Links(path)));
        Assert.Equal(name == "device-id" ? Kept : "", File.ReadAllText(path));
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    public void Every_file_a_game_writes_is_its_owner_s_alone_and_so_is_every_folder_it_makes()
    {
        using var folder = new DiskDataFolder();
        File.SetUnixFileMode(folder.Files.Root, SharedFolder);

        using (var game = HeadlessGame.Start(options: folder.Options()))
        {
            game.Resolve<ConfigService>().SaveCurrentConfigOnDevice();
            game.Click("Start a life");
            game.WaitForModule(SceneNames.Battle);
        }

        // The modes are read once the game is disposed, so that the files it writes while quitting
        // are among them.
        var modes = Planted.Modes(folder.Files.Root);
        Assert.Contains(modes, entry => entry.EndsWith(" profiles/Common.json", StringComparison.Ordinal));
        Assert.Contains(modes, entry => entry.EndsWith(" sdk-calls.log", StringComparison.Ordinal));
        Assert.Contains(modes, entry => entry.StartsWith("700 Configs/", StringComparison.Ordinal));
        // An entry is a mode of three digits, a space and a path below the root, as in "700
        // Configs/", so entry[4..] leaves just the path.
        var folders = modes.Where(entry => Directory.Exists(Path.Combine(folder.Files.Root, entry[4..])));
        Assert.All(folders, entry => Assert.StartsWith("700 ", entry));
        Assert.All(modes.Except(folders), entry => Assert.StartsWith("600 ", entry));
        Assert.Equal(SharedFolder, File.GetUnixFileMode(folder.Files.Root));
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    public void A_link_planted_in_place_of_a_folder_is_kept_aside_and_nothing_is_read_or_written_through_it()
    {
        using var folder = new DiskDataFolder();
        var outside = Directory.CreateTempSubdirectory().FullName;
        var theirs = Planted.Target(outside);
        // The copy has the name of a profile that the game loads, so a read through the link would
        // find it. With the target itself it makes the two files counted below.
        File.Copy(theirs, Path.Combine(outside, "Common.json"));
        Planted.Link(folder.FullPath("profiles"), outside);

        try
        {
            using (var game = HeadlessGame.Start(options: folder.Options()))
            {
                game.Click("Start a life");
                game.WaitForModule(SceneNames.Battle);
            }

            Assert.Equal(2, Directory.GetFiles(outside).Length);
            Assert.Equal("the test's own file\n", File.ReadAllText(Path.Combine(outside, "Common.json")));
            Assert.Null(new DirectoryInfo(folder.FullPath("profiles")).LinkTarget);
            // The link itself was renamed, not followed: it still points outside, and a real
            // folder has taken its old name to hold the new profiles.
            Assert.Equal(outside, new FileInfo(folder.FullPath("profiles.bad")).LinkTarget);
            var life = File.ReadAllText(folder.FullPath("profiles/BattleProgressProfile.json"));
            Assert.Contains("\"IsBattleInProgress\":true", life);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData("PlayerProgressProfile", "a pipe")]
    [InlineData("Common", "a link to endless zeros")]
    [InlineData("Common", "a link to a file outside")]
    public async Task A_profile_that_is_no_plain_file_is_kept_aside_unread_and_the_lobby_opens(string section, string planted)
    {
        using var folder = new DiskDataFolder();
        var path = folder.FullPath($"profiles/{section}.json");
        var target = Planted.Target(_parent);
        if (planted == "a pipe") Planted.Pipe(path);
        else Planted.Link(path, planted == "a link to endless zeros" ? "/dev/zero" : target);

        string[] errors = [];
        var allocated = 0L;
        // Opening a pipe that nobody writes to blocks, and /dev/zero has no end. A game that read
        // them would run into the time limit or pile up memory, for which the bound below is 1
        // GiB.
        await Planted.WithinSeconds(60, () =>
        {
            // The game reads on its loop, this thread; the other tests allocate meanwhile on theirs.
            var before = GC.GetAllocatedBytesForCurrentThread();
            using var game = HeadlessGame.Start(options: folder.Options());
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(SceneNames.Lobby, game.Module);
            errors = [.. game.Errors];
        }, path);

        Assert.InRange(allocated, 0, 1L << 30);
        Assert.Contains(errors, error => error.Contains($"Failed to load {section} from file {path}"));
        // Either sign will do: a file under the .bad name, or a link there, whatever it points to.
        Assert.True(new FileInfo(path + ".bad") is { Exists: true } or { LinkTarget: not null }, "Nothing is kept aside");
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal(UserOnly, File.GetUnixFileMode(path));
        Assert.Equal("the test's own file\n", File.ReadAllText(target));
    }

    [Fact]
    public void A_data_folder_at_the_root_of_the_disk_keeps_its_files()
    {
        using var files = new DiskDataFolder();
        // The path loses its leading slash, as in tmp/x/profiles/Common.json, because it has to be
        // relative to a data folder that is the root itself. FullPath must then put back one
        // slash, not two.
        var below = Path.GetRelativePath("/", WithoutLinks(files.FullPath("profiles/Common.json")));

        using (new HeadlessEngine(configure: host => host with { Files = new DiskFileSystem("/") }))
        {
            DataFolder.WriteText(below, "{}");
            Assert.Equal("{}", DataFolder.ReadText(below));
            Assert.Equal("/" + below, DataFolder.FullPath(below));
        }

        Assert.Equal("{}", File.ReadAllText(files.FullPath("profiles/Common.json")));
    }

    // Where the temporary folder lies behind a link, as on macOS, the game would set the link aside as one planted in it.
    private static string WithoutLinks(string path)
    {
        var real = "/";
        // Goes down from the root name by name. Where the path so far is a link, its target takes
        // its place, and a relative target counts from the folder that holds the link: with /var
        // linked to private/var, /var/folders becomes /private/var/folders.
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            real = Path.Join(real, name);
            if (new FileInfo(real).LinkTarget is { } target) real = Path.GetFullPath(target, Path.GetDirectoryName(real)!);
        }

        return real;
    }
}
