/*
 * Exercises registration, token exchange and access checks against a running backend, by sending
 * requests and comparing status codes. Most tests sign in first, then spoil one thing, such as the
 * secret, the clock or the user's file, and ask again. SignIn without an argument stands for the
 * same device each time, so a second call registers that device anew. Tests of damaged files also
 * read the data folder and the list of reported problems.
 */
using static System.Net.HttpStatusCode;

namespace Plenvara.Tests.Backend;

/// <summary>Who the backend lets in, and what it keeps of their secrets.</summary>
public sealed class AccountTests : RunningBackend
{
    [Fact]
    public async Task Only_the_proof_of_the_registration_earns_tokens()
    {
        var player = await SignIn();

        // The wrong tries are the registration's other secret, an unknown id with the right proof,
        // and an id that climbs through the folders back to the player's file. The good exchange
        // comes last, to show that failures don't use up the proof.
        Assert.Equal(Unauthorized, (await ExchangeProof(player.Id, player.Auth)).Status);
        Assert.Equal(Unauthorized, (await ExchangeProof("0123456789abcdef", player.Proof)).Status);
        Assert.Equal(Unauthorized, (await ExchangeProof($"../users/{player.Id}", player.Proof)).Status);
        Assert.Equal(OK, (await ExchangeProof(player.Id, player.Proof)).Status);
    }

    [Fact]
    public async Task A_refresh_token_works_once_and_an_access_token_until_the_second_it_names()
    {
        var player = await SignIn();
        var renewed = await Refresh(player.Refresh);

        // The first refresh has spent this token. The next line shows that an access token can't
        // take its place, and the messages call that refreshing leaves the old access token valid.
        Assert.Equal(Unauthorized, (await Refresh(player.Refresh)).Status);
        Assert.Equal(Unauthorized, (await Refresh(renewed["access_token"])).Status);
        Assert.Equal(Unauthorized, (await Refresh("")).Status);
        Assert.Equal(OK, (await Messages(player)).Status);

        player = player with { Access = renewed["access_token"] };
        // The value is read as a moment in Unix seconds, not as a duration. If it were 1000, the
        // token would work at 999 and be refused at 1000.
        Clock.Now = DateTimeOffset.FromUnixTimeSeconds(long.Parse(renewed["expires_in"]) - 1);
        Assert.Equal(OK, (await Messages(player)).Status);
        Clock.Now = Clock.Now.AddSeconds(1);
        Assert.Equal(Unauthorized, (await Messages(player)).Status);
    }

    [Fact]
    public async Task Registering_again_keeps_the_user_and_revokes_every_earlier_secret()
    {
        var before = await SignIn();
        await Send("PUT", $"state/zuvek/{before.Id}", before.Access, """{"Music":1}""");

        var after = await SignIn();

        // Reading the old id's state with the new token proves both that the id is unchanged and
        // that its data was kept.
        Assert.Equal("1", (await Send("GET", $"state/zuvek/{before.Id}", after.Access))["Music"]);
        Assert.Equal(Unauthorized, (await Messages(before)).Status);
        Assert.Equal(Unauthorized, (await Refresh(before.Refresh)).Status);
        Assert.Equal(Unauthorized, (await ExchangeProof(before.Id, before.Proof)).Status);
    }

    [Theory]
    [InlineData("POST", "profile/zuvek/")]
    [InlineData("PUT", "profile/zuvek/")]
    [InlineData("PUT", "state/zuvek/")]
    [InlineData("GET", "state/zuvek/")]
    [InlineData("GET", "config/current/zuvek/1.0.0/")]
    [InlineData("GET", "config/zuvek/1.0.0/")]
    [InlineData("GET", "message/zuvek/")]
    [InlineData("POST", "message/zuvek/")]
    public async Task A_players_address_needs_that_players_token(string method, string path)
    {
        var player = await SignIn();
        var stranger = await SignIn("device-2");

        // No token or a made-up one is Unauthorized, even if it begins with the right id. A
        // genuine token used on another's address is Forbidden.
        Assert.Equal(Unauthorized, (await Send(method, path + player.Id)).Status);
        Assert.Equal(Unauthorized, (await Send(method, path + player.Id, $"{player.Id}.guess")).Status);
        Assert.Equal(Forbidden, (await Send(method, path + player.Id, stranger.Access)).Status);
        // The encoded slash makes an id that only resembles the player's own, so even their valid
        // token doesn't open it.
        Assert.Equal(Forbidden, (await Send(method, $"{path}..%2F{player.Id}", player.Access)).Status);
    }

    [Fact]
    public async Task Tokens_outlive_a_restart_though_no_secret_is_on_file()
    {
        var player = await SignIn();
        await Restart();

        // Every file below the data folder is searched, so a secret can't hide in a log or a
        // subfolder.
        var files = string.Concat(Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
        Assert.All([player.Auth, player.Proof, player.Access, player.Refresh], secret => Assert.DoesNotContain(secret, files));
        Assert.Equal(OK, (await Messages(player)).Status);
        Assert.Equal(OK, (await Refresh(player.Refresh)).Status);
    }

    [Fact]
    public async Task A_damaged_user_file_is_set_aside_and_the_device_can_register_again()
    {
        var player = await SignIn();
        // The JSON is cut off after the key, so it can't be parsed.
        Edit($"users/{player.Id}.json", "{\"id\":");

        Assert.Equal(OK, (await Messages(await SignIn())).Status);
        Assert.Equal("{\"id\":", File.ReadAllText(Path.Combine(Folder, "users", $"{player.Id}.json.bad")));
        Assert.Single(Problems);
    }

    [Fact]
    public async Task A_user_file_damaged_with_a_hundred_kept_aside_gives_way_and_the_device_registers_again()
    {
        var player = await SignIn();
        var name = $"users/{player.Id}.json";
        // The first file set aside has no number, and the second is ".2.bad". With counts 1 to 100
        // written beforehand, each permitted name is taken.
        string Aside(int count) => count == 1 ? $"{name}.bad" : $"{name}.{count}.bad";
        for (var count = 1; count <= 100; count++) Edit(Aside(count), $"kept {count}");
        Edit(name, "{\"damaged\":");

        Assert.Equal(OK, (await Messages(await SignIn())).Status);
        Assert.All(Enumerable.Range(1, 100),
            count => Assert.Equal($"kept {count}", File.ReadAllText(Path.Combine(Folder, Aside(count)))));
        // No further name is tried and no kept file is overwritten: the damaged file itself is
        // deleted, which accounts for the second problem.
        Assert.False(File.Exists(Path.Combine(Folder, Aside(101))));
        Assert.Equal(2, Problems.Count);
        Assert.StartsWith($"The backend deletes its {name}: ", Problems[1]);
    }

    [Fact]
    public async Task A_user_file_damaged_again_after_one_was_set_aside_is_kept_beside_it()
    {
        var player = await SignIn();
        var path = Path.Combine(Folder, "users", $"{player.Id}.json");
        Edit($"users/{player.Id}.json", "{\"first\":");
        // This request makes the backend meet the first damage and move it away. Without it, the
        // second edit would overwrite the first and just one file would be kept.
        Assert.Equal(Unauthorized, (await Messages(player)).Status);
        Edit($"users/{player.Id}.json", "{\"second\":");
        Assert.Equal(Unauthorized, (await Messages(player)).Status);

        Assert.Equal(("{\"first\":", "{\"second\":"), (File.ReadAllText(path + ".bad"), File.ReadAllText(path + ".2.bad")));
        Assert.Equal(2, Problems.Count);
    }
}
