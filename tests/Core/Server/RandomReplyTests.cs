/*
 * Launches a headless game, mangles the replies to one randomly chosen endpoint, and checks that
 * the game either becomes playable or shows an offline screen. It then lets replies through
 * untouched, launches again and checks that the save survived. Each sample draws an index into
 * Endpoints and a text transformation from Mangling; Retyped is the transformation that keeps the
 * JSON well formed but changes its values.
 */
using CsCheck;
using Newtonsoft.Json.Linq;
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>
/// Backend replies of random content: cut off, with values of the wrong type, or anything at all. PLENVARA_REPLY_SAMPLES
/// asks for more than the usual few.
/// </summary>
public sealed class RandomReplyTests
{
    private static readonly (string Endpoint, bool IsFirstLaunch)[] Endpoints =
    [
        ("POST registry", true), ("POST oauth", true), ("POST profile", true), ("POST auth/refresh-token", false),
        ("GET config/current", false), ("GET config/zuvek", false), ("GET message", false), ("PUT state", false),
    ];

    private static readonly string[] Values = ["null", "true", "-1", "2147483648", "1e300", "\"\"", "\"x\"", "[]", "{}"];

    /// <summary>
    /// The share cuts the text to a prefix, so 0.35 of ten characters leaves three. The seed is
    /// drawn instead of a Random, so that the same sample always retypes the same values.
    /// </summary>
    private static readonly Gen<Func<string, string>> Mangling = Gen.OneOf(
        Gen.Double[0, 1].Select(share => (Func<string, string>)(text => text[..(int)(text.Length * share)])),
        Gen.Int.Select(seed => (Func<string, string>)(text => Retyped(text, new Random(seed)))),
        Gen.String.Select(noise => (Func<string, string>)(_ => noise)));

    private static long Samples => long.Parse(Environment.GetEnvironmentVariable("PLENVARA_REPLY_SAMPLES") ?? "12");

    [Fact]
    public void The_game_starts_or_says_it_is_offline_and_keeps_its_saves() =>
        Gen.Select(Gen.Int[0, Endpoints.Length - 1], Mangling).Sample((endpoint, mangle) =>
        {
            var (line, isFirstLaunch) = Endpoints[endpoint];
            using var game = HeadlessGame.Launch();
            if (!isFirstLaunch)
            {
                // The value 5 is the mark that the last launch looks for. It has to be saved by an
                // undisturbed session, before any reply is mangled.
                game.Play();
                game.Resolve<CommonProfile>().RewardedVideoCounter.Value = 5;
                game.Resolve<ProfileService>().Save();
                game.Relaunch();
            }

            game.Disturb(line, Answers.Mangled(mangle));
            // Play isn't used here because it insists on a playable game, while an offline screen
            // is an equally good end for this loop.
            for (var frame = 0; frame < 1200 && !game.IsPlayable && !IsOffline(game); frame++)
                game.Step(secondsEach: Time.MaxStep);
            var errors = game.Log.Where(entry => entry.Level == LogLevel.Error);
            // IsType wants exactly this type, so an error logged without an exception, or with a
            // derived one, fails the sample.
            Assert.All(errors, entry => Assert.IsType<HttpRequestException>(entry.Exception));
            Assert.True(game.IsPlayable || IsOffline(game), $"{line}: {string.Join(" | ", game.Texts)}");

            game.Network.Intercept = _ => null;
            game.LaunchAgain();
            if (!isFirstLaunch) Assert.Equal(5, game.Resolve<CommonProfile>().RewardedVideoCounter.Value);
            Assert.DoesNotContain(game.Files.Paths, path => path.EndsWith(".bad"));
        }, iter: Samples, threads: 1);

    private static bool IsOffline(HeadlessGame game) =>
        game.Showing<NoInternetPopup>() is not null || game.Showing<UpdateMePanel>() is not null;

    private static string Retyped(string text, Random random)
    {
        JToken root;
        try
        {
            root = JToken.Parse(text);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return text;
        }

        // A property's value is replaced, never the property itself.
        var values = root is JContainer container ? container.Descendants().Where(token => token is not JProperty).ToList() : [];
        // GetItems throws on an empty array, hence the check on the count. It may also draw the
        // same token twice: the first replacement detaches that token, and Replace would throw on
        // one without a parent.
        foreach (var value in values.Count == 0 ? [] : random.GetItems([.. values], 2))
            if (value.Parent is not null) value.Replace(JToken.Parse(Values[random.Next(Values.Length)]));
        return root.ToString();
    }
}
