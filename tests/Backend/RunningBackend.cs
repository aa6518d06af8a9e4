/*
 * Runs a backend server inside the test process and gives derived tests the means to call it.
 * xUnit awaits InitializeAsync before a test and DisposeAsync after it, so the server, folder,
 * clock and problem list last for one test. Requests go through Send, and SignIn chains a
 * registration and a token exchange into a Player whose Access token the other calls take.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Plenvara.Backend;

namespace Plenvara.Tests.Backend;

/// <summary>A backend on a loopback port and a temporary folder, with a clock to set and a bare client to call it.</summary>
public abstract class RunningBackend : IAsyncLifetime
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private BackendServer _server = null!;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("plenvara-backend-").FullName;

    protected SettableClock Clock { get; } = new();

    protected List<string> Problems { get; } = [];

    public async Task InitializeAsync() =>
        _server = await BackendServer.StartAsync(new BackendApi(new DiskFiles(Folder), Clock, Problems.Add));

    /// <summary>
    /// The server goes before the folder, so that it isn't still using files while they are
    /// deleted.
    /// </summary>
    public async Task DisposeAsync()
    {
        _http.Dispose();
        await _server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>
    /// The folder, clock and problems carry over, but the server, its API and its DiskFiles are
    /// new, so only what was stored survives. Send reads the address anew for each request and so
    /// follows the new server.
    /// </summary>
    protected async Task Restart()
    {
        await _server.DisposeAsync();
        await InitializeAsync();
    }

    /// <summary>
    /// Creates the file or replaces its whole text; the folder it lies in must exist already.
    /// </summary>
    protected void Edit(string file, string text)
    {
        using var writer = new StreamWriter(Path.Combine(Folder, file));
        writer.Write(text);
    }

    protected async Task<Answer> Send(string method, string path, string? token = null, string? body = null)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(_server.Address, path));
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        // For a large body the client first waits for the server's consent, so a refusal such as
        // 413 can arrive before the upload. A null body compares as false.
        request.Headers.ExpectContinue = body?.Length > 10_000;
        request.Content = body is null ? null : new StringContent(body);
        using var response = await _http.SendAsync(request);
        return new Answer(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The proof is the upper-case hex MD5 of the device name followed directly by the registered
    /// auth: for an auth of "abc" it hashes "device-1abc". Calls without an argument sign in the
    /// same device again.
    /// </summary>
    protected async Task<Player> SignIn(string device = "device-1")
    {
        var registration = await Send("POST", "registry/zuvek", body: $$"""{"device_id":"{{device}}","platform":"android"}""");
        var proof = Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(device + registration["auth"])));
        var tokens = await ExchangeProof(registration["user"], proof);
        return new Player(registration["user"], registration["auth"], proof, tokens["access_token"], tokens["refresh_token"]);
    }

    protected Task<Answer> ExchangeProof(string user, string proof) =>
        Send("POST", "oauth/token/zuvek", body: $$"""{"user":"{{user}}","auth":"{{proof}}"}""");

    protected Task<Answer> Refresh(string token) => Send("POST", "auth/refresh-token", body: token);

    protected Task<Answer> Messages(Player player) => Send("GET", $"message/zuvek/{player.Id}", player.Access);

    protected sealed record Player(string Id, string Auth, string Proof, string Access, string Refresh);

    protected sealed record Answer(HttpStatusCode Status, string Text)
    {
        public JsonNode Json => JsonNode.Parse(Text)!;

        /// <summary>
        /// Gives a string without its quotes and a number as its digits, so a stored 1 reads as
        /// "1". A missing key throws.
        /// </summary>
        public string this[string key] => Json[key]!.ToString();
    }

    protected sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 5, 6, 7, 8, 9, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
