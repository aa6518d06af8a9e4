/*
 * Damages the saves of a life in progress and checks that the game can still be played on them.
 * InterruptedLife plays one game to day 2, closes it, lets the test edit the files and starts a
 * second game on the same file system. The first test merges hand-written nonsense into one
 * profile and plays the life out; the second swaps random values in every profile and also checks
 * what becomes of files the game reports as unreadable.
 */
using Newtonsoft.Json.Linq;

namespace Plenvara.Tests.Game;

/// <summary>
/// Saves that read well but make no sense, as from another version or a text editor. PLENVARA_NONSENSE_SEEDS asks for more
/// random ones.
/// </summary>
public sealed class NonsenseSaveTests
{
    private const string Run = "profiles/BattleProgressProfile.json";
    private const string Progress = "profiles/PlayerProgressProfile.json";
    private const string Common = "profiles/Common.json";

    /// <summary>
    /// Each entry is JSON text, parsed before use. The last one puts an object where a single value
    /// stood.
    /// </summary>
    private static readonly string[] Values =
        ["-1", "0", "77", "2147483647", "-2147483648", "1e38", "null", "true", "\"gone\"", "\"9999-12-31T23:59:59Z\"", "{}"];

    /// <summary>
    /// Yields the seeds 1 to N, 1 and 2 by default. Text that is not a whole number makes int.Parse
    /// throw.
    /// </summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("PLENVARA_NONSENSE_SEEDS") ?? "2"))];

    [Theory]
    [InlineData(Run, """{ "RandomEventId": "gone", "PlayerBattleProgressData": { "ActiveSkills": { "gone": 2 } } }""")]
    [InlineData(Run, """{ "PlayerBattleProgressData": { "ArchivedSkills": { "gone": -1 }, "IgnoredSkills": ["gone"] } }""")]
    [InlineData(Run, """{ "PlayerBattleProgressData": { "PlayerStats": null } }""")]
    [InlineData(Run, """{ "PlayerBattleProgressData": { "PlayerStats": { "Power": { "AbsoluteValue": "NaN" } } } }""")]
    [InlineData(Run, """{ "PlayerBattleProgressData": { "PlayerMoneyAmount": -500, "PlayerExpAmount": -500 } }""")]
    [InlineData(Run, """{ "PlayerBattleProgressData": { "PlayerHpAmount": -5, "PlayerMoneyAmount": 2147483647 } }""")]
    [InlineData(Run, """{ "PlayerBattleProgressData": { "ActiveSkills": { "milk": 2147483647 } } }""")]
    [InlineData(Run, """{ "LastDayNumber": 2147483647 }""")]
    [InlineData(Run, """{ "LastDayNumber": -3, "MaxDayNumber": -3 }""")]
    [InlineData(Progress, """{ "CurrentUpgradeSectionIndex": -9, "UpgradesProgress": [{ "StatType": 99 }] }""")]
    [InlineData(Common, """{ "LevelsPassedCount": { "Value": -4 }, "Wallet": { "Money": { "Value": -9 } } }""")]
    public void The_life_is_resumed_and_comes_to_an_end(string path, string nonsense)
    {
        using var game = InterruptedLife(files =>
        {
            var save = JObject.Parse(files[path]);
            // Merge skips nulls by default, which would lose the "PlayerStats": null case. Arrays
            // are appended to by default, so "gone" joins the ignored skills already there.
            save.Merge(JObject.Parse(nonsense), new JsonMergeSettings { MergeNullValueHandling = MergeNullValueHandling.Merge });
            files[path] = save.ToString();
        });
        // Read after the relaunch, so the baseline is the wallet as the game took it from the
        // damaged save.
        var savings = game.Savings;

        game.Player.Looking = () => Assert.InRange(game.Day, 0, 100);
        game.PlayLife();

        Assert.True(game.Savings >= savings, "The life cost money");
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_values_leave_the_game_playable_and_an_unreadable_save_is_kept(int seed)
    {
        var random = new Random(seed);
        Dictionary<string, string> written = [];
        using var game = InterruptedLife(files =>
        {
            // The list is copied first because the loop writes to the files it walks through.
            foreach (var path in files.List("profiles").ToList())
            {
                var save = JObject.Parse(files[path]);
                // GetItems may pick the same value twice, and a node that has been replaced has no
                // parent left to be replaced in again. Comparing by reference removes only such
                // repeats and keeps two separate values that happen to be equal.
                foreach (var value in random.GetItems([.. save.Descendants().OfType<JValue>()], 2).Distinct<JValue>(Same))
                    value.Replace(JToken.Parse(Values[random.Next(Values.Length)]));
                files[path] = written[path] = save.ToString();
            }
        });

        game.PlayUntilDay(1);
        var day = game.Day;
        // Reaching a different day shows that the game moves on, not merely that it starts.
        game.Player.PlayUntil(() => game.Day != day);

        var unreadable = written.Keys.Where(path => game.Errors.Any(error => error.EndsWith(path))).ToList();
        // The copy must match the damaged text exactly, so nothing of the player's file is lost.
        Assert.All(unreadable, path => Assert.Equal(written[path], game.Files[$"{path}.bad"]));
        // Allows one logged exception for each unreadable file, so any further exception fails the
        // test.
        Assert.Equal(unreadable.Count, game.Log.Count(entry => entry.Exception is not null));
    }

    private static IEqualityComparer<object> Same => ReferenceEqualityComparer.Instance;

    private static HeadlessGame InterruptedLife(Action<MemoryFileSystem> edit)
    {
        var files = new MemoryFileSystem();
        // The first game is disposed before the edit, so it cannot write over the changed files
        // afterwards.
        using (var first = HeadlessGame.Start(options: new() { Files = files }))
        {
            first.Player.FrameSeconds = Time.MaxStep;
            first.PlayUntilDay(2);
        }

        edit(files);
        var game = HeadlessGame.Start(options: new() { Files = files });
        game.Player.FrameSeconds = Time.MaxStep;
        return game;
    }
}
