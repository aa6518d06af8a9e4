/*
 * Drives a live backend over HTTP with the helpers inherited from RunningBackend. A test signs a
 * player in, sends requests with that player's access token, then checks the answers, the files in
 * Folder or the Problems that the backend reported. Configuration and command files are written
 * straight into Folder while the server runs, so the tests also rely on the backend noticing a
 * changed file without a restart. xUnit builds a new instance for each test case, so no case sees
 * another's server, folder or problems.
 */
using static System.Net.HttpStatusCode;

namespace Plenvara.Tests.Backend;

/// <summary>What the backend stores and serves for a player who has signed in.</summary>
public sealed class EndpointTests : RunningBackend
{
    [Fact]
    public async Task A_profile_update_needs_no_earlier_profile_and_keeps_the_permanent_half()
    {
        var player = await SignIn();
        var path = $"profile/zuvek/{player.Id}";

        // The PUT comes before any POST, which is what shows that an update needs no profile to
        // start from.
        Assert.Equal(OK, (await Send("PUT", path, player.Access, """{"version_code":"0.9"}""")).Status);
        await Send("POST", path, player.Access, """{"version_code":"1.0","info":{"device_model":"Abacus"}}""");
        // This body has no info, so the device model sent by the POST must survive it while the
        // version moves from 1.0 to 1.1.
        await Send("PUT", path, player.Access, """{"version_code":"1.1"}""");

        var stored = File.ReadAllText(Path.Combine(Folder, "users", $"{player.Id}.json"));
        Assert.Contains("Abacus", stored);
        Assert.Contains("\"1.1\"", stored);
    }

    /// <summary>
    /// No file and an object without sections are normal states and stay unreported. JSON that
    /// breaks off and a section that is a number are mistakes, which must be named in Problems.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("{}", false)]
    [InlineData("""{"Common":""", true)]
    [InlineData("""{"Common":4}""", true)]
    public async Task Without_usable_configuration_both_requests_find_nothing(string? file, bool isReported)
    {
        var player = await SignIn();
        if (file is not null)
            Edit("remote-config.json", file);

        Assert.Equal(NotFound, (await Send("GET", $"config/current/zuvek/1.0.0/{player.Id}", player.Access)).Status);
        Assert.Equal(NotFound, (await Send("GET", $"config/zuvek/1.0.0/{player.Id}", player.Access)).Status);
        Assert.Equal(isReported, Problems.Any(problem => problem.Contains("remote-config.json")));
    }

    [Fact]
    public async Task Sections_are_served_as_texts_under_a_hash_of_their_content_and_the_version()
    {
        var player = await SignIn();
        Edit("remote-config.json", """{ "Common": { "SpinnerMaxTime": 6 } }""");
        var first = await Hash("1.0.0");

        var full = await Send("GET", $"config/zuvek/1.0.0/{player.Id}", player.Access);
        // A section travels as a JSON string holding its compact text, so the spaces typed in the
        // file are gone. GetValue would throw if the section came as a nested object.
        Assert.Equal("""{"SpinnerMaxTime":6}""", full.Json["settings"]!["Common"]!.GetValue<string>());
        Assert.Equal(first, full["configHash"]);
        // One input changes at a time: first the version with the content kept, then the content
        // (6 to 7) with the version back at 1.0.0.
        Assert.NotEqual(first, await Hash("1.0.1"));
        Edit("remote-config.json", """{ "Common": { "SpinnerMaxTime": 7 } }""");
        Assert.NotEqual(first, await Hash("1.0.0"));

        async Task<string> Hash(string version) =>
            (await Send("GET", $"config/current/zuvek/{version}/{player.Id}", player.Access)).Text;
    }

    [Fact]
    public async Task A_command_is_offered_to_each_of_its_players_until_they_report_it()
    {
        var player = await SignIn();
        var other = await SignIn("device-2");
        Edit("commands.json", $$"""
            {
              "global": [{ "uuid": "all", "action": "SET_STATE", "message": {"Music":1} }],
              "personal": { "{{player.Id}}": [{ "uuid": "one", "action": "ADD_RESOURCE", "message": "coins" }] }
            }
            """);

        // Only the global command is reported, so "one" must still be offered to this player, and
        // "all" must still be offered to the other.
        const string report = """{"globalMessages":["all"],"directAdminMessages":[]}""";
        await Send("POST", $"message/zuvek/{player.Id}", player.Access, report);
        // A new server has nothing in memory, so the report counts afterwards only if it reached
        // the disk.
        await Restart();

        var mine = await Messages(player);
        Assert.Empty(mine.Json["globalMessages"]!.AsArray());
        Assert.Equal("coins", mine.Json["directAdminMessages"]![0]!["message"]!.GetValue<string>());
        var theirs = await Messages(other);
        // A message written as an object is served as its JSON text, while the plain string
        // "coins" above comes back unchanged.
        Assert.Equal("""{"Music":1}""", theirs.Json["globalMessages"]![0]!["message"]!.GetValue<string>());
        Assert.Empty(theirs.Json["directAdminMessages"]!.AsArray());
    }

    [Fact]
    public async Task The_time_carries_a_numeric_offset_and_is_served_beside_a_broken_command_file()
    {
        // The command lacks its uuid, which makes the one expected problem, yet the request must
        // still answer with the time.
        Edit("commands.json", """{ "global": [{ "action": "SET_STATE" }] }""");

        Assert.Equal("2030-05-06T07:08:09.0000000+00:00", (await Messages(await SignIn()))["time"]);
        Assert.Contains("uuid", Assert.Single(Problems));
    }

    [Fact]
    public async Task The_event_log_stays_bounded_and_names_the_real_sender()
    {
        var player = await SignIn();
        // Sixty events of 60,000 characters make about 3.6 million bytes, well above the upper
        // bound of 2 MiB, so old events must go. The lower bound of 1 MiB shows that the log isn't
        // simply emptied.
        var filler = new string('x', 60_000);
        for (var time = 0; time < 60; time++)
        {
            var body = $$"""[{"event_name":"Big","user_id":"other","event_time":{{time}},"value":"{{filler}}"}]""";
            Assert.Equal(Unauthorized, (await Send("POST", "event", body: "[]")).Status);
            Assert.Equal(OK, (await Send("POST", "event", player.Access, body)).Status);
        }

        Assert.InRange(new DirectoryInfo(Folder).GetFiles().Sum(file => file.Length), 1 << 20, 2 << 20);
        var newest = File.ReadLines(Path.Combine(Folder, "events.jsonl")).Last();
        // The event claimed the user "other", but the stored line carries the id of the player
        // whose token was sent. Time 59 is the last one posted, so trimming has to drop the oldest
        // events.
        Assert.StartsWith($$"""{"event_name":"Big","user_id":"{{player.Id}}","event_time":59,""", newest);
    }

    [Theory]
    [InlineData("POST", "registry/zuvek")]
    [InlineData("POST", "oauth/token/zuvek")]
    [InlineData("POST", "profile/zuvek/{0}")]
    [InlineData("PUT", "profile/zuvek/{0}")]
    [InlineData("PUT", "state/zuvek/{0}")]
    [InlineData("POST", "message/zuvek/{0}")]
    [InlineData("POST", "event")]
    public async Task Malformed_and_oversized_bodies_are_the_clients_error(string method, string address)
    {
        var player = await SignIn();
        var path = string.Format(address, player.Id);
        string[] bodies =
        [
            "", "null", "7", "[null]", "{\"a\":", """{"a":1,"a":2}""", """{"device_id":"\ud800"}""", new string('[', 500),
        ];

        // The body is part of both tuples so that a failure shows which one was answered wrongly.
        foreach (var body in bodies)
            Assert.Equal((body, BadRequest), (body, (await Send(method, path, player.Access, body)).Status));
        Assert.Equal(RequestEntityTooLarge, (await Send(method, path, player.Access, new string(' ', 70_000))).Status);
        Assert.Empty(Problems);
    }
}
