/*
 * Starts real backends through BackendLink and checks who gets an answer from them. A headless
 * game plays over the link's network, while a plain HTTP client or a second listener takes the
 * part of everyone else. The link adds a launch key to requests made to the backend's host name,
 * and its own backend answers 403 without that key. Tests compare statuses, the files on disk and
 * the lines collected in _told, which must stay empty. Every link works in a temporary folder that
 * is deleted after the test.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Runtime.Versioning;
using Plenvara.Backend;
using Plenvara.Desktop;
using Plenvara.Tests.Core;
using Plenvara.Tests.Engine;
using Qel.Core;

namespace Plenvara.Tests.Desktop;

/// <summary>The backend that a game starts answers that game, and nobody else who can reach its port.</summary>
public sealed class BackendLinkTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so no test sees another's folder or log lines.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<LogEntry> _told = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Another_user_of_the_machine_can_neither_read_nor_change_anything_through_the_game_s_own_backend()
    {
        using var link = new BackendLink(new Options(_folder), _told.Add);
        using var game = HeadlessGame.Launch();
        // From here the game's requests go through the link, so this must come before Play.
        game.Network.Sockets = link.Network;
        var backendFolder = Path.Combine(_folder, "backend");
        // Written before the game first asks for its config. The value 6 is looked for again at
        // the end, to show that the backend still serves this game after the refused requests.
        new DiskFiles(backendFolder).Replace("remote-config.json", """{ "Common": { "SpinnerMaxTime": 6 } }""");

        game.Play();
        Assert.Contains("POST registry/zuvek 200", game.Requests());
        Assert.Contains("GET config/zuvek/1.0.0/me 200", game.Requests());
        Assert.Contains("PUT state/zuvek/me 200", game.Requests());

        // The stranger is given the real device and user ids, so a refusal can't be put down to an
        // id that doesn't exist.
        var profile = game.Resolve<CommonProfile>();
        var (device, user) = (profile.UserId, profile.ServerUserId);
        // Maps each path to its content in Base64, so an added, removed or altered file makes the
        // two snapshots differ.
        var before = Snapshot(backendFolder);
        // The proxy is off so that the requests go straight to the backend's port, whatever proxy
        // the machine is set to use.
        using var stranger = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = AddressOf(link) };
        (string Method, string Path, string Body)[] attempts =
        [
            ("POST", "registry/zuvek", $$"""{"device_id":"{{device}}","platform":"android"}"""),
            ("POST", "registry/zuvek", """{"device_id":"made-up","platform":"android"}"""),
            ("POST", "oauth/token/zuvek", $$"""{"user":"{{user}}","auth":"0123456789ABCDEF0123456789ABCDEF"}"""),
            ("POST", "auth/refresh-token", $"{user}.guess"),
            ("GET", $"state/zuvek/{user}", ""),
            ("PUT", $"state/zuvek/{user}", """{"LevelPassedCount":99}"""),
            ("GET", $"message/zuvek/{user}", ""),
            ("POST", $"message/zuvek/{user}", """["gift"]"""),
            ("POST", "event", """[{"event_name":"Forged","user_id":"x","event_time":0,"value":0}]"""),
            ("GET", "status", ""),
        ];
        // Each of the ten requests is sent twice, without a key and with a made-up one. The same
        // bare 403 is expected both times, for reads and writes, known and unknown ids alike, so
        // the answer gives away nothing about them.
        foreach (var (method, path, body) in attempts)
        {
            Assert.Equal((HttpStatusCode.Forbidden, ""), Ask(stranger, method, path, body, key: null));
            Assert.Equal((HttpStatusCode.Forbidden, ""), Ask(stranger, method, path, body, new string('0', 64)));
        }

        // Compared before the second launch, because that launch saves state itself and would
        // change the files.
        Assert.Equal(before, Snapshot(backendFolder));
        game.LaunchAgain();
        // A refreshed token and no new registration show that the player's account outlived the
        // attempts. Distinct drops repeats, so the check covers which requests were made and in
        // what order they first came, not how often.
        Assert.Equal(
            ["POST auth/refresh-token 200", "GET config/current/zuvek/1.0.0/me 200", "GET message/zuvek/me 200",
             "PUT state/zuvek/me 200"],
            game.Requests().Distinct());
        Assert.Equal(6, game.Resolve<CommonConfig>().SpinnerMaxTime);
        Assert.Empty(game.Errors);
        Assert.Empty(_told);
    }

    [Fact]
    public void The_key_goes_only_to_the_backend_in_the_game_and_only_by_its_host_name()
    {
        var keys = new ConcurrentQueue<string>();
        using var elsewhere = new LoopbackListener((context, _) =>
        {
            // Notes the key that came with each request, or "none", so the queue's length also
            // tells how many requests got here.
            keys.Enqueue(context.Request.Headers[LaunchKey.Header] ?? "none");
            return Task.CompletedTask;
        });

        // With a backend named in the options, the host name leads to that listener, and the
        // request must arrive there without a key.
        using (var given = new BackendLink(new Options(_folder, Backend: elsewhere.Address), _told.Add))
            Assert.Equal(HttpStatusCode.OK, StatusOf(given.Network, $"https://{Http.BackendHost}/status"));
        using (var own = new BackendLink(new Options(_folder), _told.Add))
        {
            Assert.Equal(HttpStatusCode.OK, StatusOf(own.Network, $"https://{Http.BackendHost}/status"));
            // As a downloaded config could name them: another server, or the backend's own port.
            Assert.Equal(HttpStatusCode.OK, StatusOf(own.Network, $"{elsewhere.Address}status"));
            // The same backend that answered by host name refuses here, since the key is added by
            // the name asked for and not by where the request ends up.
            Assert.Equal(HttpStatusCode.Forbidden, StatusOf(own.Network, $"{AddressOf(own)}status"));
        }

        // One entry is from the link that was given this listener, the other from the link with
        // its own backend. The remaining two requests went to that backend and left no entry.
        Assert.Equal(["none", "none"], keys);
        Assert.Empty(_told);
    }

    [Needs(Need.Posix)]
    [UnsupportedOSPlatform("windows")]
    public void A_link_planted_in_place_of_the_backend_s_folder_is_kept_aside_and_its_target_untouched()
    {
        var outside = Directory.CreateTempSubdirectory().FullName;
        // The link must be in place before BackendLink is constructed, so that the backend meets
        // it on its first start.
        Engine.Planted.Link(Path.Combine(_folder, "backend"), outside);

        try
        {
            using var link = new BackendLink(new Options(_folder), _told.Add);
            using var game = HeadlessGame.Launch();
            game.Network.Sockets = link.Network;
            game.Play();

            Assert.Contains("POST registry/zuvek 200", game.Requests());
            Assert.Empty(Directory.EnumerateFileSystemEntries(outside));
            // A null LinkTarget means that a real folder now stands where the link was. Together
            // with the user files below and the empty target above, it shows that the backend
            // wrote to its own folder and not through the link.
            Assert.Null(new DirectoryInfo(Path.Combine(_folder, "backend")).LinkTarget);
            Assert.NotEmpty(Directory.GetFiles(Path.Combine(_folder, "backend", "users")));
        }
        finally
        {
            // Lies outside _folder, so Dispose would leave it behind. The game and the backend are
            // closed on leaving the try block, before this runs.
            Directory.Delete(outside, recursive: true);
        }
    }

    private static HttpStatusCode StatusOf(SocketNetwork network, string address)
    {
        // Blocks until the answer is there. GetResult throws the request's own exception, not an
        // AggregateException around it.
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using var response = network.SendAsync(request, CancellationToken.None).GetAwaiter().GetResult();
        return response.StatusCode;
    }

    /// <summary>What a stranger gets back, guessing at a token and perhaps at the key.</summary>
    private static (HttpStatusCode, string) Ask(HttpClient client, string method, string path, string body, string? key)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), path);
        // The token is the same guess on each request, so the launch key is the one header that
        // varies between calls.
        request.Headers.Authorization = new("Bearer", "guess");
        if (key is not null) request.Headers.Add(LaunchKey.Header, key);
        if (body.Length > 0) request.Content = new StringContent(body);
        using var response = client.Send(request);
        return (response.StatusCode, response.Content.ReadAsStringAsync().GetAwaiter().GetResult());
    }

    /// <summary>Where the game's requests to its backend really go.</summary>
    private static Uri AddressOf(BackendLink link)
    {
        // The port is not known beforehand, so a probe is sent by host name and the address is
        // read from the request attached to the response, which holds the URI really used. Scheme,
        // host and port are kept; the final slash lets callers append a path such as "status".
        using var probe = new HttpRequestMessage(HttpMethod.Get, $"https://{Http.BackendHost}/status");
        using var response = link.Network.SendAsync(probe, CancellationToken.None).GetAwaiter().GetResult();
        return new Uri(response.RequestMessage!.RequestUri!.GetLeftPart(UriPartial.Authority) + "/");
    }

    // The lock holds nothing, and .NET opens no file that another holder keeps to itself.
    private static SortedDictionary<string, string> Snapshot(string folder) => new(
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(path => path != Path.Combine(folder, "lock"))
            .ToDictionary(path => path, path => Convert.ToBase64String(File.ReadAllBytes(path))));
}
