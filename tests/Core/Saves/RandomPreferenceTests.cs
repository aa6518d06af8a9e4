using CsCheck;
using Newtonsoft.Json;

namespace Plenvara.Tests.Core;

/// <summary>Preference files of random content: well formed, cut off, of the wrong types, or anything at all.</summary>
public sealed class RandomPreferenceTests
{
    private const string FileName = "preferences.json";

    private static readonly Gen<Dictionary<string, string?>> Settings =
        Gen.Dictionary(Gen.String[0, 12], Gen.String[0, 12].Null())[0, 6];

    /// <summary>A file, and whether it can be read; null where that is up to chance.</summary>
    private static readonly Gen<(string Text, bool? IsReadable)> PreferenceFiles = Gen.OneOf(
        Settings.Select(settings => (JsonConvert.SerializeObject(settings), (bool?)true)),
        Settings.Select(settings => JsonConvert.SerializeObject(settings))
            .SelectMany(whole => Gen.Int[1, whole.Length - 1].Select(end => (whole[..end], (bool?)false))),
        Gen.String[1, 12].Select(key => ($$"""{ "ok": "1", "{{key}}": [1, { "a": 2 }] }""", (bool?)false)),
        Gen.String.Select(noise => (noise, (bool?)null)));

    [Fact]
    public void The_game_starts_on_any_preferences_says_which_it_can_not_read_and_leaves_them_alone() =>
        PreferenceFiles.Sample(file =>
        {
            var files = new MemoryFileSystem { [FileName] = file.Text };
            using var game = HeadlessGame.Start(options: new() { Files = files });

            // Only the debug tools keep preferences, so nothing reads them unasked.
            game.Context.MakeCurrent();
            Preferences.GetInt("probe");

            var complaints = game.Log.Count(entry => entry.Message.StartsWith("Can't read the preferences"));
            if (file.IsReadable is { } isReadable) Assert.Equal(isReadable ? 0 : 1, complaints);
            Assert.Empty(game.Errors);

            game.Relaunch();
            Assert.Equal(file.Text, files[FileName]);

            // A setting changed over an unreadable file keeps that file beside the new one.
            game.Context.MakeCurrent();
            Preferences.SetInt("probe", 1);
            Preferences.Save();
            var kept = files.Exists($"{FileName}.bad");
            if (file.IsReadable is { } readable) Assert.Equal(!readable, kept);
            if (kept) Assert.Equal(file.Text, files[$"{FileName}.bad"]);
            else Assert.Equal("1", Preferences.GetString("probe"));
        }, iter: 25, threads: 1);
}
