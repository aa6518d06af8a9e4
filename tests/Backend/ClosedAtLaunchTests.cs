/*
 * Checks which permissions change when a data folder is claimed. The test fills a temporary folder
 * with files and folders open to others, plants links, a pipe and, where possible, another user's
 * file, then takes the claim and compares modes. A second temporary folder holds the link targets,
 * which must stay as they were. Three claimants are tried, since they differ in how they treat the
 * top folder.
 */
using System.Runtime.Versioning;
using Plenvara.Backend;
using Plenvara.Desktop;
using Plenvara.Tests.Engine;

namespace Plenvara.Tests.Backend;

/// <summary>
/// A data folder copied from a backup or opened by hand is closed to others once it is claimed: all that it holds, and the
/// folder itself where the game chose it, but not one the player named. Nothing is followed on the way, and nothing of
/// another user's changed.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class ClosedAtLaunchTests : IDisposable
{
    private static readonly string[] Folders = ["profiles", "credentials", "credentials/keys", "backend", "backend/users"];

    private static readonly string[] Files =
    [
        "log.txt", "device-id", "profiles/Common.json", "profiles/Common.json.bad", "credentials/keys/key-1.xml",
        "backend/events.jsonl", "backend/users/0123456789abcdef.json",
    ];

    private readonly string _folder = Directory.CreateTempSubdirectory("plenvara-open-").FullName;
    private readonly string _outside = Directory.CreateTempSubdirectory("plenvara-outside-").FullName;

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        Directory.Delete(_outside, recursive: true);
    }

    /// <summary>
    /// Modes are octal texts, for folders and then for files: 755 and 644 let others read, 777 and
    /// 666 let them write as well.
    /// </summary>
    [Needs(Need.Posix)]
    [InlineData("the game", "755", "644")]
    [InlineData("the game", "777", "666")]
    [InlineData("the game in its own folder", "755", "644")]
    [InlineData("a backend", "755", "644")]
    [InlineData("a backend", "777", "666")]
    public void Every_folder_and_file_below_the_claimed_folder_is_closed_to_others(
        string claimant, string folders, string files)
    {
        // Base 8 matters: "755" becomes 493, which is rwxr-xr-x.
        var folderMode = (UnixFileMode)Convert.ToInt32(folders, 8);
        var fileMode = (UnixFileMode)Convert.ToInt32(files, 8);
        foreach (var folder in Folders) Directory.CreateDirectory(Path.Combine(_folder, folder));
        foreach (var file in Files) Write(Path.Combine(_folder, file), fileMode);
        // One link will point at this file and another at its folder, so following either would
        // show as a changed mode outside.
        var target = Path.Combine(Directory.CreateDirectory(Path.Combine(_outside, "keys")).FullName, "key-2.xml");
        Write(target, fileMode);
        Planted.Link(Path.Combine(_folder, "credentials/keys/key-2.xml"), target);
        Planted.Link(Path.Combine(_folder, "profiles/elsewhere"), Path.GetDirectoryName(target)!);
        Planted.Pipe(Path.Combine(_folder, "profiles/pipe"));
        // Set explicitly, so that the later check compares against a known mode.
        File.SetUnixFileMode(Path.Combine(_folder, "profiles/pipe"), fileMode);
        var theirs = Path.Combine(_folder, "profiles/theirs.json");
        Write(theirs, fileMode);
        // Giving a file away needs a second user on the machine. Where there is none, the file
        // stays ours and its check is skipped below.
        if (SecondUser.WhyNot is null) SecondUser.Own(theirs);
        // The empty name stands for the claimed folder itself. Path.Combine returns an absolute
        // second path unchanged, so the outside folder gets its mode here too.
        foreach (var folder in Folders.Append("").Append(_outside))
            File.SetUnixFileMode(Path.Combine(_folder, folder), folderMode);

        using (claimant == "a backend" ? FolderClaim.Take(_folder) : DataFolderClaim.Take(_folder, isOwn: claimant != "the game"))
        {
            Assert.All(Folders, folder => Assert.Equal(Planted.OwnerOnlyFolder, Mode(folder)));
            // The test never wrote "lock": the claim brings it, and it must be closed as well.
            Assert.All(Files.Append("lock"), file => Assert.Equal(Planted.OwnerOnly, Mode(file)));
            // Only the game in its own folder closes the top one. The other two claimants leave it
            // at 755 or 777.
            Assert.Equal(claimant == "the game in its own folder" ? Planted.OwnerOnlyFolder : folderMode, Mode(""));
            Assert.Equal((fileMode, folderMode), (File.GetUnixFileMode(target), File.GetUnixFileMode(_outside)));
            Assert.Equal(fileMode, Mode("profiles/pipe"));
            if (SecondUser.WhyNot is null) Assert.Equal(fileMode, Mode("profiles/theirs.json"));
        }
    }

    private UnixFileMode Mode(string path) => File.GetUnixFileMode(Path.Combine(_folder, path));

    private static void Write(string path, UnixFileMode mode)
    {
        using (var writer = new StreamWriter(path)) writer.Write("the player's own");
        // Set after writing, because the mode a file is created with is narrowed by the process's
        // umask.
        File.SetUnixFileMode(path, mode);
    }
}
