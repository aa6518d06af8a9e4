/*
 * Checks how profile sections reach their files and come back, mostly with a whole headless game
 * over files held in memory. The tests make chosen file operations fail through Files.Fails, or
 * lay out the files a crash would leave, and then start, restart or crash the game to see what it
 * loads. A save of several sections goes through a journal, which a later start finishes if it is
 * still there. So the tests ask both that an unfinished journal is kept and that an outdated one
 * never comes back over newer values. Tokens belong in the credential store and not in the profile
 * files.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Ostrel.Runtime.Profiles;
using Qel.Core;

namespace Plenvara.Tests.Core;

public sealed class ProfileTests
{
    private const string Common = "profiles/Common.json";

    [Fact]
    public void The_common_file_has_its_format_and_counts_the_launches()
    {
        using var game = HeadlessGame.Start();
        game.Resolve<CommonProfile>().Music.Value = AudioState.Muted;
        Assert.Contains("\"Session\":{\"Value\":0}", game.Files[Common]);
        Assert.Contains("\"PauseTime\":null", game.Files[Common]);

        game.Restart();

        string[] expected =
        [
            "\"Session\":{\"Value\":1}", "\"Music\":{\"Value\":1}", "\"Version\":\"1.0\"", "\"PauseTime\":\"2026-03-02T12:00:",
            "\"FirstOpen\":\"2026-03-02T12:00:00", "\"LastTimeHuntCollected\":\"1970-01-01T00:00:00Z\"", "\"WalletCache\":{}",
        ];
        Assert.All(expected, text => Assert.Contains(text, game.Files[Common]));
        // Stands for members that must stay out of the file; the lines above name those that must
        // be in it.
        Assert.DoesNotContain("\"Name\"", game.Files[Common]);
        Assert.True(game.Resolve<CommonProfile>().TotalPlayTime.Value > 0);
    }

    [Fact]
    public void Losing_the_focus_saves_and_gaining_it_does_not()
    {
        using var game = HeadlessGame.Start();
        game.Resolve<CommonProfile>().LevelsPassedCount.Value = 3;

        // Gaining the focus comes first, while the 3 is still unsaved. After a save the stored
        // value would be 3 either way and the check would prove nothing.
        game.Context.SetFocused(true);
        Assert.Equal(0, Stored(game, "LevelsPassedCount"));
        game.Context.SetFocused(false);
        Assert.Equal(3, Stored(game, "LevelsPassedCount"));
    }

    [Theory]
    [InlineData(FileOperation.Create)]
    [InlineData(FileOperation.Write)]
    [InlineData(FileOperation.Flush)]
    [InlineData(FileOperation.Move)]
    public void A_failing_save_leaves_the_old_files_whole_and_the_next_one_catches_up(FileOperation failing)
    {
        using var game = HeadlessGame.Start();
        game.Resolve<ConfigService>().SaveCurrentConfigOnDevice();
        // Every file is copied before the changes, so that the comparison after the failed saves
        // covers the config and the credentials too.
        var before = game.Files.Paths.ToDictionary(path => path, path => game.Files[path]);
        game.Resolve<CommonProfile>().LevelsPassedCount.Value = 3;
        game.Resolve<CommonProfile>().AuthToken = "changed";
        game.Resolve<CommonConfig>().SpinnerMaxTime = 9;

        // Fails one kind of operation on every path, so each case stops the saves at a different
        // stage.
        game.Files.Fails = (operation, _) => operation == failing;
        game.Resolve<ProfileService>().Save();
        game.Resolve<ConfigService>().SaveCurrentConfigOnDevice();
        game.Run(0.5f);

        // A path that wasn't there before gives null from GetValueOrDefault and so fails the
        // comparison, which means that a leftover temporary file or journal is caught as well as a
        // changed file.
        Assert.All(game.Files.Paths, path => Assert.Equal(before.GetValueOrDefault(path), game.Files[path]));
        Assert.Contains(game.Errors, error => error.EndsWith("Can't save profile. See details below"));
        Assert.Contains("Can't save config Common to /data/Configs/1.0.0/Common.json", game.Errors);

        game.Files.Fails = (_, _) => false;
        // Nothing is set again before this save, so the changed values must have stayed pending
        // through the failure.
        game.Resolve<ProfileService>().Save();
        Assert.Equal(3, Stored(game, "LevelsPassedCount"));
        // A new store is asked because the profile would return the changed token from memory even
        // if it had never been written.
        Assert.Equal("changed", new CredentialStore()["AuthToken"]);
    }

    [Fact]
    public void A_save_that_cannot_replace_its_first_file_leaves_no_journal_to_bring_it_back()
    {
        using var game = HeadlessGame.Start();
        var before = Profiles(game);
        game.Resolve<CommonProfile>().LevelsPassedCount.Value = 3;

        // Only moves onto ".json" names fail, so the journal itself can still be written before
        // the first profile file is refused. If it stayed, the next start would finish it and
        // bring in the 3 of a save that had failed.
        game.Files.Fails = (operation, path) => operation == FileOperation.Move && path.EndsWith(".json");
        game.Resolve<ProfileService>().Save();

        Assert.Equal(before, Profiles(game));
        static Dictionary<string, string> Profiles(HeadlessGame game) =>
            game.Files.Paths.Where(path => path.StartsWith("profiles/")).ToDictionary(path => path, path => game.Files[path]);
    }

    [Fact]
    public void An_unreadable_file_is_never_overwritten_until_it_has_been_set_aside()
    {
        const string cutOff = """{"LevelsPassedCount":{"Value":3},"Sess""";
        // With every operation on a ".bad" name failing, the damaged file can't be set aside, so
        // the game has to leave it where it is.
        var files = new MemoryFileSystem { [Common] = cutOff, Fails = (_, path) => path.EndsWith(".bad") };
        using var game = HeadlessGame.Start(options: new() { Files = files });
        Assert.Contains(game.Errors, error => error.EndsWith("Failed to load Common from file /data/profiles/Common.json"));
        Assert.Equal(cutOff, files[Common]);

        files.Fails = (_, _) => false;
        game.Restart();

        Assert.Equal(cutOff, files[Common + ".bad"]);
        // The count stands whole before the cut, so the 3 is rescued into the new file although
        // the JSON as a whole doesn't parse.
        Assert.Equal(3, Stored(game, "LevelsPassedCount"));
    }

    [Fact]
    public void A_journal_left_by_a_crash_is_finished_before_the_load_and_writes_no_other_file()
    {
        var files = new MemoryFileSystem { [Common] = """{"LevelsPassedCount":{"Value":2}}""" };
        // The journal maps a section's name to the full text of its file. The second key names no
        // section, and used as a path it would lead out of the profiles folder.
        files[ProfileJournal.Path] = JsonConvert.SerializeObject(new Dictionary<string, string>
        {
            ["Common"] = """{"LevelsPassedCount":{"Value":5}}""",
            ["../credentials/secrets"] = "stolen",
        });

        using var game = HeadlessGame.Start(options: new() { Files = files });

        // The file held 2 and the journal 5. Both memory and disk must show 5, which proves that
        // the journal was applied before the section was loaded.
        Assert.Equal((5, 5), (game.Resolve<CommonProfile>().LevelsPassedCount.Value, Stored(game, "LevelsPassedCount")));
        Assert.DoesNotContain(files.Paths, path => path.Contains("journal") || path.Contains(".."));
    }

    [Fact]
    public void A_journal_that_cannot_be_finished_stays_until_a_save_finishes_it()
    {
        // A crash wrote the first file of two; at the next start the other can't be replaced.
        const string progress = "profiles/PlayerProgressProfile.json";
        var files = new MemoryFileSystem
        {
            [Common] = """{"LevelsPassedCount":{"Value":5}}""",
            [progress] = """{"CurrentUpgradeSectionIndex":1}""",
        };
        files[ProfileJournal.Path] = JsonConvert.SerializeObject(new Dictionary<string, string>
        {
            ["Common"] = """{"LevelsPassedCount":{"Value":5}}""",
            ["PlayerProgressProfile"] = """{"CurrentUpgradeSectionIndex":2}""",
        });
        // The prefix also matches names made by adding to this one, such as a ".tmp" or ".bad"
        // beside it, so no step of replacing the file can succeed.
        files.Fails = (_, path) => path.StartsWith(progress);
        using (var blocked = HeadlessGame.Start(options: new() { Files = files }))
            Assert.Contains(blocked.Errors, error => error.EndsWith("Can't save profile. See details below"));

        files.Fails = (_, _) => false;
        using var game = HeadlessGame.Start(options: new() { Files = files });

        var index = game.Resolve<PlayerProgressProfile>().CurrentUpgradeSectionIndex;
        // The file on the disk still said 1, so the 2 can only come from a journal that outlived
        // the blocked launch.
        Assert.Equal((5, 2), (game.Resolve<CommonProfile>().LevelsPassedCount.Value, index));
    }

    [Fact]
    public void A_damaged_journal_is_set_aside_and_the_files_are_loaded()
    {
        // The cut falls inside the inner text, so not even the journal's first entry is complete
        // and nothing of it can be applied. The 2 of the profile file has to stand.
        const string cutOff = """{"Common":"{\"LevelsPassedCount\":""";
        var files = new MemoryFileSystem { [Common] = """{"LevelsPassedCount":{"Value":2}}""", [ProfileJournal.Path] = cutOff };

        using var game = HeadlessGame.Start(options: new() { Files = files });

        Assert.Equal(2, game.Resolve<CommonProfile>().LevelsPassedCount.Value);
        Assert.Equal(cutOff, files[ProfileJournal.Path + ".bad"]);
        var failure = $"Failed to load the unfinished save from file /data/{ProfileJournal.Path}";
        Assert.Contains(game.Errors, error => error.EndsWith(failure));
    }

    [Fact]
    public void After_a_save_that_stopped_halfway_the_next_one_leaves_nothing_older_to_come_back()
    {
        using var game = HeadlessGame.Start();
        var (common, analytics) = (game.Resolve<CommonProfile>(), game.Resolve<AnalyticsProfile>());
        common.LevelsPassedCount.Value = 3;
        // Only the replacement of the common file fails, so the save stops with a journal that
        // still holds the count 3.
        game.Files.Fails = (operation, path) => operation == FileOperation.Move && path == Common;
        game.Resolve<ProfileService>().SaveTogether(analytics, common);
        Assert.Contains(game.Errors, error => error.EndsWith("Can't save profile. See details below"));

        game.Files.Fails = (_, _) => false;
        common.LevelsPassedCount.Value = 4;
        // Saves a single section on purpose. If the old journal outlived this save, the start
        // after the crash would put its 3 over the 4.
        common.Save();
        game.Crash();

        Assert.Equal(4, game.Resolve<CommonProfile>().LevelsPassedCount.Value);
    }

    [Fact]
    public void Sections_saved_together_stay_together_when_the_tokens_could_not_be_written_first()
    {
        using var game = HeadlessGame.Start();
        var (common, analytics) = (game.Resolve<CommonProfile>(), game.Resolve<AnalyticsProfile>());
        common.LevelsPassedCount.Value = 3;
        analytics.CompletedUniqueEvents.Add("won");
        common.AccessToken = "renewed";
        // The renewed token makes the save write to the credentials first, and that fails before
        // either section has reached its file.
        game.Files.Fails = (_, path) => path.StartsWith("credentials/");
        game.Resolve<ProfileService>().SaveTogether(analytics, common);
        Assert.Contains(game.Errors, error => error.EndsWith("Can't save profile. See details below"));

        game.Files.Fails = (_, _) => false;
        // Only the common section is saved here, yet the event in the analytics section must be
        // there after the crash too. Otherwise the count would survive without the event it was
        // saved with.
        common.Save();
        game.Crash();

        var isWon = game.Resolve<AnalyticsProfile>().CompletedUniqueEvents.Contains("won");
        Assert.Equal((3, true), (game.Resolve<CommonProfile>().LevelsPassedCount.Value, isWon));
    }

    /// <summary>
    /// Versions compare by number and not as text, so 0.10 comes after 0.9. Text that is no version
    /// counts as older than every step. A section at 1.0 takes no step at all, while one at 0.9
    /// runs on through 2.0.
    /// </summary>
    [Theory]
    [InlineData("0.8", "0.9 0.10 2.0")]
    [InlineData("0.9", "0.10 2.0")]
    [InlineData("1.0", "")]
    [InlineData("not a version", "0.9 0.10 2.0")]
    public void An_older_save_is_brought_up_step_by_step(string version, string steps)
    {
        using var engine = new HeadlessEngine();
        var section = new MigratedSection { Version = version };

        section.SectionLoaded(justCreated: false);

        Assert.Equal(steps, string.Join(' ', section.Steps));
        Assert.True(section.WaitForSection().IsCompleted);
    }

    [Fact]
    public void Plain_tokens_of_an_old_file_move_into_the_protected_store()
    {
        var files = new MemoryFileSystem { [Common] = """{"RefreshToken":"swordfish","AuthToken":null}""" };
        using var game = HeadlessGame.Launch(options: new() { Files = files });

        // The old text has no "Session", so its appearance shows that the game has rewritten the
        // file.
        game.RunUntil(() => files[Common].Contains("Session"));

        Assert.Equal("swordfish", new CredentialStore()["RefreshToken"]);
        // The closing quote makes this match member names that end in Token, including AuthToken,
        // whose value was null.
        Assert.DoesNotContain("Token\"", files[Common]);
        Assert.All(files.Paths, path => Assert.DoesNotContain("swordfish", files[path]));
    }

    [Fact]
    public void After_a_reset_nothing_of_this_launch_is_written_again()
    {
        using var game = HeadlessGame.Start();
        var profile = game.Resolve<CommonProfile>();
        profile.AuthToken = "old";
        profile.Save();

        game.Resolve<ProfileService>().ResetAllSaves();
        // The profile still holds its values in memory after the reset, so both an explicit save
        // and the loss of focus would write them back if saving were still on.
        profile.AccessToken = "new";
        profile.Save();
        game.Context.SetFocused(false);

        Assert.Equal("old", profile.AuthToken);
        Assert.DoesNotContain(game.Files.Paths, path => path.StartsWith("profiles/") || path.StartsWith("credentials/"));
    }

    [Fact]
    public void Quitting_during_an_ad_does_not_silence_the_next_launch()
    {
        using var game = HeadlessGame.Start();
        game.Resolve<CommonProfile>().Sounds.Value = AudioState.Muted;
        // This mutes the audio for the ad only. After the restart the music must be on again,
        // while the sounds, which the player muted, must stay off.
        AudioUtility.DisableAudio(game.Resolve<CommonProfile>());

        game.Restart();

        var profile = game.Resolve<CommonProfile>();
        Assert.Equal((AudioState.Enabled, AudioState.Muted), (profile.Music.Value, profile.Sounds.Value));
    }

    /// <summary>
    /// Reads the number from the file's text and not from the live profile, so it shows what was
    /// really saved. A member looks like {"LevelsPassedCount":{"Value":3}}, and a missing one
    /// throws.
    /// </summary>
    private static int Stored(HeadlessGame game, string member) => (int)JObject.Parse(game.Files[Common])[member]!["Value"]!;

#pragma warning disable IDE0051 // The steps are found by their attribute.
    /// <summary>
    /// The steps are declared newest first, so the expected order can only come from sorting by
    /// version.
    /// </summary>
    private sealed class MigratedSection : ProfileSection
    {
        public List<string> Steps { get; } = [];

        [BumpToVersion("2.0")]
        private void Future() => Steps.Add("2.0");

        [BumpToVersion("0.10")]
        private void Later() => Steps.Add("0.10");

        [BumpToVersion("0.9")]
        private void Earlier() => Steps.Add("0.9");
    }
}
