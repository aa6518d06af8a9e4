/*
 * Tests the longest path a data folder may have, DataFolder.LongestRoot, from both sides. Deep
 * builds a folder whose full path has an exact number of UTF-8 bytes. At one byte over the limit
 * DataFolderClaim must refuse it before writing anything; at the limit a whole session, with its
 * backend, must save its files there. The folders hang below a temporary parent that is deleted
 * after each test.
 */
using System.Runtime.Versioning;
using System.Text;
using Plenvara.Desktop;
using Plenvara.Scenes;
using Plenvara.Tests.Core;
using Plenvara.Tests.Engine;

namespace Plenvara.Tests.Desktop;

/// <summary>A data folder deep in the disk holds every file of the game, or is refused before the game starts.</summary>
public sealed class DeepDataFolderTests : IDisposable
{
    /// <summary>
    /// A marker, not a length: the test swaps it for LongestRoot + 1 when it runs.
    /// </summary>
    private const int OneByteTooDeep = -1;

    private readonly string _parent = Directory.CreateTempSubdirectory().FullName;
    private readonly List<LogEntry> _told = [];

    public void Dispose() => Directory.Delete(_parent, recursive: true);

    [Theory]
    [InlineData(4060, "d")]
    [InlineData(OneByteTooDeep, "d")]
    [InlineData(OneByteTooDeep, "ж")]
    public void A_data_folder_too_deep_for_the_game_s_files_is_refused_with_one_line_and_left_as_it_was(int bytes, string letter)
    {
        // macOS makes no path of 1024 bytes or more.
        if (OperatingSystem.IsWindows() || (OperatingSystem.IsMacOS() && bytes >= 1024)) return;
        // "ж" takes two bytes in UTF-8, so its case would pass as short enough if the limit were
        // counted in characters.
        var folder = Deep(bytes == OneByteTooDeep ? DataFolder.LongestRoot + 1 : bytes, letter);

        // Should Take succeed by mistake, Dispose lets go of the claim, so that the failed test
        // can still delete its folder.
        var refusal = Assert.Throws<StartupException>(() => DataFolderClaim.Take(folder).Dispose());

        Assert.Equal($"Can't write to the data folder {folder}: its path is too long for the files kept in it.", refusal.Message);
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    public void A_data_folder_as_deep_as_the_game_s_files_allow_keeps_them_all()
    {
        var folder = Deep(DataFolder.LongestRoot, "d");
        var options = new GameOptions { Host = host => host with { Files = new DiskFileSystem(folder) } };

        // Closed in reverse: first the game, then the link to its backend, and the claim last. The
        // files below are read after that, when nobody is writing to them any more.
        using (DataFolderClaim.Take(folder))
        using (var link = new BackendLink(new Options(folder), _told.Add))
        using (var game = HeadlessGame.Launch(options: options))
        {
            game.Network.Sockets = link.Network;
            game.Play();
            game.Click("Start a life");
            game.WaitForModule(SceneNames.Battle);
            Assert.Empty(game.Errors);
        }

        Assert.Empty(_told);
        // One file from each writer is checked: the credentials' key, the backend's user and the
        // game's own profile, whose flag shows that the battle was saved and not just begun.
        Assert.Single(Directory.GetFiles(Path.Combine(folder, "credentials", "keys"), "key-*.xml"));
        Assert.Single(Directory.GetFiles(Path.Combine(folder, "backend", "users"), "*.json"));
        var life = File.ReadAllText(Path.Combine(folder, "profiles", "BattleProgressProfile.json"));
        Assert.Contains("\"IsBattleInProgress\":true", life);
    }

    // A folder whose full path is that many bytes long, in names nearly as long as a name may be.
    private string Deep(int bytes, string letter)
    {
        var path = _parent;
        // One byte of what is left goes to the separator, and the loop adds names until nothing is
        // left. Names stop at 250 bytes because common file systems allow 255.
        for (int left; (left = bytes - Encoding.UTF8.GetByteCount(path) - 1) > 0;)
        {
            // The last name must keep at least a byte of its own.
            var length = left > 250 ? Math.Min(250, left - 2) : left;
            // A name of 249 bytes in "ж" is 124 letters, 248 bytes, and one "d" to fill the odd
            // byte. With "d" alone the rest is zero.
            var letters = length / Encoding.UTF8.GetByteCount(letter);
            var rest = length - letters * Encoding.UTF8.GetByteCount(letter);
            path = Path.Join(path, string.Concat(Enumerable.Repeat(letter, letters)) + new string('d', rest));
        }

        // Also fails when the temporary parent is already longer than asked for, in which case the
        // loop adds nothing.
        Assert.Equal(bytes, Encoding.UTF8.GetByteCount(path));
        return Directory.CreateDirectory(path).FullName;
    }
}
