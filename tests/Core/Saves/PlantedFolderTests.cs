/*
 * Runs a whole game over a data folder on the real disk, with a folder or a file planted where a
 * save needs the opposite. Each test plants its obstacle first, then calls SaveEverything, then
 * looks at the disk and at the game's log. What was in the way must be found unchanged under a
 * ".bad" name, and the save must have gone through in the same run, with no complaint logged. Each
 * test has a data folder of its own, which Dispose removes from use at the end.
 */
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Plenvara.Tests.Engine;
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>A folder with something in it, under the name of a file the game saves, as a slip of the hand leaves one.</summary>
public sealed class PlantedFolderTests : IDisposable
{
    private const string Kept = "the player's own\n";

    private readonly DiskDataFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData("profiles/PlayerProgressProfile.json", "")]
    [InlineData("profiles/Common.json", "a folder")]
    [InlineData("profiles/BattleProgressProfile.json", "a file")]
    [InlineData("profiles/Pending.journal", "")]
    [InlineData("Configs/1.0.0/Common.json", "a folder")]
    [InlineData("credentials/secrets", "")]
    [InlineData("preferences.json", "a file")]
    [InlineData("device-id", "")]
    [InlineData("sdk-calls.log", "")]
    public void A_folder_at_a_file_s_name_is_kept_aside_whole_and_the_file_is_saved(string name, string alreadyAside)
    {
        var path = _folder.FullPath(name);
        Write(Path.Combine(Directory.CreateDirectory(path).FullName, "kept"), Kept);
        // A folder that was set aside earlier holds its text in a file inside; a file that was set
        // aside holds it directly. Either way, older is the path of the text that must survive.
        var older = alreadyAside == "a folder" ? Path.Combine(path + ".bad", "kept") : path + ".bad";
        if (alreadyAside == "a folder") Directory.CreateDirectory(path + ".bad");
        if (alreadyAside != "") Write(older, "older\n");

        var game = SaveEverything();

        // A taken ".bad" name must not be reused: with preferences.json.bad there already, the
        // planted folder goes to preferences.json.2.bad.
        var aside = alreadyAside == "" ? path + ".bad" : path + ".2.bad";
        Assert.DoesNotContain(game.Log, entry => Regex.IsMatch(entry.Message, "Can't (save|keep|write)"));
        Assert.Equal(Kept, File.ReadAllText(Path.Combine(aside, "kept")));
        if (alreadyAside != "") Assert.Equal("older\n", File.ReadAllText(older));

        // The journal is gone once its save has finished; every other name holds its new file.
        if (name.EndsWith(".journal", StringComparison.Ordinal)) Assert.False(Path.Exists(path));
        else Assert.Equal((true, Planted.OwnerOnly), (File.Exists(path), File.GetUnixFileMode(path)));
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData("profiles/PlayerProgressProfile.json")]
    [InlineData("Configs/1.0.0/Common.json")]
    [InlineData("credentials/secrets")]
    [InlineData("preferences.json")]
    [InlineData("device-id")]
    [InlineData("sdk-calls.log")]
    public void A_folder_at_the_name_a_file_is_written_under_before_it_takes_its_own_is_kept_aside_whole(string name)
    {
        var path = _folder.FullPath(name + ".tmp");
        Write(Path.Combine(Directory.CreateDirectory(path).FullName, "kept"), Kept);

        var game = SaveEverything();

        Assert.DoesNotContain(game.Log, entry => Regex.IsMatch(entry.Message, "Can't (save|keep|write)"));
        Assert.Equal(Kept, File.ReadAllText(Path.Combine(path + ".bad", "kept")));
        // GetUnixFileMode throws when nothing is there, so this also proves that the final file
        // was written, besides the ".tmp" name being free again.
        Assert.Equal((false, Planted.OwnerOnly), (Path.Exists(path), File.GetUnixFileMode(_folder.FullPath(name))));
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    [InlineData("profiles", "profiles/Common.json")]
    [InlineData("Configs/1.0.0", "Configs/1.0.0/Common.json")]
    [InlineData("credentials", "credentials/secrets")]
    [InlineData("credentials/keys", "credentials/secrets")]
    public void A_file_in_place_of_a_folder_that_saves_go_in_is_kept_aside_and_the_saves_go_on(string name, string saved)
    {
        var path = _folder.FullPath(name);
        // The parent may not exist yet in a new data folder, as with Configs for "Configs/1.0.0",
        // and a file can't be written without it.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Write(path, Kept);

        var game = SaveEverything();

        Assert.DoesNotContain(game.Log, entry => Regex.IsMatch(entry.Message, "Can't (save|keep|write|encrypt)"));
        Assert.Equal(Kept, File.ReadAllText(path + ".bad"));
        Assert.True(Directory.Exists(path));
        Assert.Equal(Planted.OwnerOnly, File.GetUnixFileMode(_folder.FullPath(saved)));
    }

    /// <summary>
    /// Touches the config, a token, all profile sections and the preferences, so that one call
    /// reaches the names the tests plant at. The game is already disposed when it is returned, and
    /// callers read only its log.
    /// </summary>
    private HeadlessGame SaveEverything()
    {
        var game = HeadlessGame.Start(options: _folder.Options());
        using (game)
        {
            game.Resolve<ConfigService>().SaveCurrentConfigOnDevice();
            game.Resolve<CommonProfile>().AuthToken = "fresh";
            game.Resolve<ProfileService>().SaveTogether([.. game.ResolveAll<ProfileSection>()]);
            // Preferences is static, so this game's context has to be the current one before it is
            // used.
            game.Context.MakeCurrent();
            Preferences.SetInt("probe", 1);
            Preferences.Save();
        }

        return game;
    }

    private static void Write(string path, string text)
    {
        using var writer = new StreamWriter(path);
        writer.Write(text);
    }
}
