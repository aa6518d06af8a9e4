/*
 * Proves that the game starts and can still save when its stored files are unusable. A first run
 * writes real files into a memory file system, the test adds a journal and damages the contents,
 * and a second run starts on the same files. The damage kinds are functions from the good text to
 * the bad one, and Replace serves those that keep valid JSON but change the shape of its values.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>
/// Each case damages every profile, config and credential file that the game writes, and the journal of an unfinished save,
/// and starts on them.
/// </summary>
public sealed class DamagedFileTests
{
    /// <summary>
    /// Noise is seeded with the text length, so a failing case can be repeated. Nesting of 50,000
    /// open brackets strains the parser's depth, while the last four kinds still parse and strain
    /// the code that reads the values.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Damage = new()
    {
        ["empty"] = _ => "",
        ["cut off"] = text => text[..(text.Length / 2)],
        ["noise"] = text => new Random(text.Length).GetString("{}[]\":,\\0123abc\0\uFFFD", text.Length),
        ["no object"] = _ => "[null]",
        ["nested without end"] = _ => "{\"Extra\":" + new string('[', 50_000),
        ["null members"] = text => Replace(text, depth: 1, "null"),
        ["null entries"] = text => Replace(text, depth: 2, "null"),
        ["lists for members"] = text => Replace(text, depth: 1, "[1]"),
        ["texts for entries"] = text => Replace(text, depth: 2, "\"many\""),
    };

    public static TheoryData<string> Kinds => [.. Damage.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_game_starts_on_damaged_files(string kind)
    {
        var files = new MemoryFileSystem();
        // The first game is disposed before its files are touched, so it cannot write over the
        // damage.
        using (var first = HeadlessGame.Start(options: new() { Files = files }))
        {
            first.Resolve<Wallet>().GetConsumable("Money");
            first.Resolve<CommonProfile>().AuthToken ??= "token";
            first.Resolve<ConfigService>().SaveCurrentConfigOnDevice();
        }

        // As a crash in the middle of a save would leave it.
        var sections = files.Paths.Where(path => path.StartsWith("profiles/")).ToList();
        // The journal maps each profile's file name without extension to the whole text of that
        // file.
        files[ProfileJournal.Path] = JsonConvert.SerializeObject(
            sections.ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => files[path]));

        // The list is taken first because the loop writes to the collection it was read from.
        foreach (var path in files.Paths.Where(path => path.Split('/')[0] is "profiles" or "Configs" or "credentials").ToList())
            files[path] = Damage[kind](files[path]);

        using var game = HeadlessGame.Start(options: new() { Files = files });
        Assert.All(game.ResolveAll<Service>(), service => Assert.Null(service.Failure));

        var profile = game.Resolve<CommonProfile>();
        profile.AuthToken = "fresh";
        profile.Save();
        // A new store reads the token back, so saving works again after the damaged start.
        Assert.Equal("fresh", new CredentialStore()["AuthToken"]);
    }

    /// <summary>
    /// For {"A":{"B":1}} and "null", depth 1 gives {"A":null} and depth 2 gives {"A":{"B":null}}.
    /// Text that is not an object comes back unchanged.
    /// </summary>
    private static string Replace(string text, int depth, string value)
    {
        if (!text.StartsWith('{')) return text;

        var root = JToken.Parse(text);
        List<JToken> level = [root];
        // Children of an object are properties, so they are swapped for their values before going
        // deeper; values without children drop out, which leaves {"A":1} as it is at depth 2.
        for (var i = 0; i < depth; i++) level = [.. level.Children().Select(child => (child as JProperty)?.Value ?? child)];
        // The value is parsed anew for each token, so every place receives its own node.
        foreach (var token in level) token.Replace(JToken.Parse(value));
        return root.ToString();
    }
}
