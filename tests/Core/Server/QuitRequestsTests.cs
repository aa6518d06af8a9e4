/*
 * Checks where the game's last requests go when it is disposed, and how long that may take. PlayOn
 * brings the game to a launch that uses a downloaded address, served by a listener that forwards
 * to the same backend files. A test then sets _fault to make that address fail, disposes the game
 * and reads the recorded exchanges with SentAtQuit. The fault must be set after PlayOn, which
 * needs the address to work.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Plenvara.Backend;

namespace Plenvara.Tests.Core;

/// <summary>What the game sends as it quits follows the rule of play, and quitting waits for it only a moment.</summary>
public sealed class QuitRequestsTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Launch();
    private readonly IDisposable _backend;
    private readonly CompletionSource _released = new();
    private readonly HttpMessageInvoker _direct;

    /// <summary>
    /// A downloaded address that leads to the same backend, until it fails in the way <see cref="_fault"/> names.
    /// </summary>
    private readonly LoopbackListener _downloaded;

    /// <summary>
    /// Written by the test and read by the listener's task on another thread, hence volatile.
    /// </summary>
    private volatile string _fault = "";

    public QuitRequestsTests()
    {
        _backend = _game.ConnectToBackend(_game.Files.Backend);
        // A second api over the same files and clock, so events forwarded from the downloaded
        // address land in the same events.jsonl as those sent to the shipped one.
        _direct = new(new DirectHandler(new BackendApi(_game.Files.Backend, _game.Clock, _ => { })));
        _downloaded = new LoopbackListener(async (context, body) =>
        {
            if (_fault == "") await LoopbackListener.Forward(context, body, _direct);
            else if (_fault == "silence") await _released.Task;
            else context.Response.StatusCode = 500;
        });
    }

    public void Dispose()
    {
        // Lets a "silence" answer finish, so that the listener's loop isn't left waiting.
        _released.TrySetResult();
        _game.Dispose();
        _downloaded.Dispose();
        _direct.Dispose();
        _backend.Dispose();
    }

    [Theory]
    [InlineData("ReleaseAnalyticsAddress", "POST event", "Game Close")]
    [InlineData("ReleaseGameStateAddress", "PUT state", "")]
    public void What_the_game_sends_as_it_quits_goes_to_the_shipped_address_where_a_downloaded_one_now_fails(
        string key, string line, string says)
    {
        PlayOn(key, line);
        // The launch before has closed too, so the test compares counts: one more close means the
        // event arrived, and arrived once.
        var closes = GameCloses();
        _fault = "500";
        _game.Dispose();

        Assert.Equal([("downloaded", 500), ("shipped", 200)], SentAtQuit(line, says));
        Assert.Equal(closes + 1, GameCloses());
    }

    [Theory]
    [InlineData("500")]
    [InlineData("silence")]
    public void Quitting_waits_out_neither_the_downloaded_address_nor_the_shipped_one_when_they_never_answer(string fault)
    {
        PlayOn("ReleaseAnalyticsAddress", "POST event");
        // Silences just the shipped address's events; null lets other requests through.
        _game.Network.Intercept = exchange =>
            exchange.Address.Host == Http.BackendHost && exchange.Path == "event" ? Answers.Silence : null;
        _fault = fault;
        var quitting = Stopwatch.StartNew();
        _game.Dispose();

        // This counts the headless network's own patience with a silent server too.
        Assert.InRange(quitting.Elapsed.TotalSeconds, 0, ApiClient.TimeoutSeconds);
        (string, int?)[] sent = fault == "500" ? [("downloaded", 500), ("shipped", null)] : [("downloaded", null)];
        Assert.Equal(sent, SentAtQuit("POST event", "Game Close"));
    }

    /// <summary>Plays a second launch, the first to start with the downloaded address, and sees the address serve it.</summary>
    private void PlayOn(string key, string line)
    {
        var replaced = new JObject { ["Common"] = new JObject { [key] = _downloaded.Address.AbsoluteUri } };
        _game.Files.Backend.Replace("remote-config.json", replaced.ToString());
        _game.Play();
        _game.LaunchAgain();
        // Proves that the address was in use before it fails. Clearing the exchanges then leaves
        // SentAtQuit with what follows.
        Assert.Contains(_game.Network.Exchanges, exchange => exchange.Line.StartsWith(line) && IsDownloaded(exchange));
        _game.Network.Exchanges.Clear();
    }

    private List<(string, int?)> SentAtQuit(string line, string says) =>
    [
        .. from exchange in _game.Network.Exchanges
           where exchange.Line.StartsWith(line) && exchange.Body.Contains(says)
           select (IsDownloaded(exchange) ? "downloaded" : "shipped", (int?)exchange.Status),
    ];

    /// <summary>
    /// Counts 0 while the backend has no events file.
    /// </summary>
    private int GameCloses() =>
        _game.Files.Backend.Read("events.jsonl")?.Split('\n').Count(line => line.Contains("\"Game Close\"")) ?? 0;

    /// <summary>
    /// Compares the port along with the host, as the port is what tells loopback servers apart.
    /// </summary>
    private bool IsDownloaded(Exchange exchange) => exchange.Address.Authority == _downloaded.Address.Authority;
}
