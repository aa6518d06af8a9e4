/*
 * Sends real HTTP requests to a raw socket server that misbehaves in a chosen way, with a second,
 * well-behaved listener as the shipped address. Client ties the two together and records in _told
 * which address was given up and why. Settle then steps the engine until the reply is there.
 * Misbehaving writes the bytes of each fault by hand, and HeadersWatch lets it hold back a reset
 * until the game has the headers.
 */
using Newtonsoft.Json;

namespace Plenvara.Tests.Core;

/// <summary>
/// A downloaded address is given up for what its server did, in words that say what that was, and never for a fault of
/// the game's own. All of it over real sockets on loopback.
/// </summary>
public sealed class AddressBlameTests : IDisposable
{
    private const int FiftyMegabytes = 50 * 1024 * 1024;

    private readonly LoopbackListener _shipped = new(async (context, _) =>
        await context.Response.OutputStream.WriteAsync("""{"from":"shipped"}"""u8.ToArray()));

    private readonly HeadersWatch _network;
    private readonly HeadlessEngine _engine;
    private readonly List<(string Address, string How)> _told = [];

    public AddressBlameTests()
    {
        _network = new HeadersWatch(new SocketNetwork(Task.FromResult(_shipped.Address)));
        _engine = new HeadlessEngine(configure: host => host with { Network = _network });
    }

    public void Dispose()
    {
        // The engine goes first because it sends through the network, and the listener that
        // answers goes last.
        _engine.Dispose();
        _network.Dispose();
        _shipped.Dispose();
    }

    [Theory]
    [InlineData("50 MB with their length", "sent too much")]
    [InlineData("50 MB in chunks", "sent too much")]
    [InlineData("a reset after the headers", "broke off its answer")]
    [InlineData("a reset amid the body", "broke off its answer")]
    [InlineData("a close amid the body", "broke off its answer")]
    [InlineData("a chunk that doesn't read", "broke off its answer")]
    [InlineData("chunks that stop", "broke off its answer")]
    [InlineData("half the headers", "broke off its answer")]
    [InlineData("a reset of the request", "broke off its answer")]
    [InlineData("a charset that no one knows", "sent a body that doesn't read")]
    [InlineData("a page", "sent a body that doesn't read")]
    [InlineData("no listener", "can't be reached")]
    public void What_a_server_does_is_told_as_it_was_and_the_shipped_address_answers(string fault, string how)
    {
        using var server = Misbehaving(fault);
        // For "no listener" the server above goes unused, and the address points at a closed port
        // instead.
        var address = fault == "no listener" ? $"http://127.0.0.1:{Loopback.ClosedPort()}/" : server.Address.AbsoluteUri;

        var reply = Settle(Client(address).GetAsync("thing", Parse));

        // Comparing the whole list also proves that the address was given up once and for one
        // reason.
        Assert.Equal([(address, how)], _told);
        Assert.Equal("shipped", reply.Value!["from"]);
        Assert.Single(_shipped.Received);
    }

    [Theory]
    [InlineData(typeof(InvalidOperationException))]
    [InlineData(typeof(NullReferenceException))]
    [InlineData(typeof(KeyNotFoundException))]
    public void A_parser_that_fails_on_a_good_body_is_the_games_fault_and_the_address_is_kept(Type fault)
    {
        using var server = Misbehaving("a good body");
        var client = Client(server.Address.AbsoluteUri);

        // The body is good and the parser itself throws, so the error must reach the caller
        // unchanged instead of being blamed on the address.
        var failure = Assert.ThrowsAny<Exception>(() =>
            Settle(client.GetAsync<string>("thing", _ => throw (Exception)Activator.CreateInstance(fault)!)));

        Assert.IsType(fault, failure);
        Assert.Empty(_told);
        Assert.False(client.IsFallingBack);
        Assert.Equal(1, server.Asks);
        Assert.Empty(_shipped.Received);
    }

    /// <summary>
    /// The JSON text null gives a null dictionary, which is turned into a JSON error so that it
    /// doesn't pass for an answer.
    /// </summary>
    private static Dictionary<string, string> Parse(string body) =>
        JsonConvert.DeserializeObject<Dictionary<string, string>>(body) ?? throw new JsonSerializationException("Nothing.");

    private ApiClient Client(string address) => new(address)
    {
        Shipped = _shipped.Address.AbsoluteUri,
        Failures = new AddressFailures((failed, how) => _told.Add((failed, how))),
    };

    // Frames take no time here, so no deadline passes however long the sockets take.
    private T Settle<T>(Task<T> reply)
    {
        // The limit is in real time, because game time stands still. It ends the test if a reply
        // never comes.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            _engine.Step(secondsEach: 0);
            return reply.IsCompleted;
        }, TimeSpan.FromSeconds(30)));
        // GetResult throws the task's own exception, where Result would wrap it in an
        // AggregateException and hide the type that the parser test checks.
        return reply.GetAwaiter().GetResult();
    }

    private RawListener Misbehaving(string fault) => new(async socket =>
    {
        const string ok = "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\n";
        switch (fault)
        {
            case "50 MB with their length":
                await RawListener.Send(socket, $"{ok}Content-Length: {FiftyMegabytes}\r\n\r\n");
                // 50 MB in pieces of 65,536 bytes makes 800 sends, which match the announced
                // length exactly.
                for (var sent = 0; sent < FiftyMegabytes; sent += 65536) await socket.SendAsync(new byte[65536]);
                break;
            case "50 MB in chunks":
                await RawListener.Send(socket, $"{ok}Transfer-Encoding: chunked\r\n\r\n");
                // A chunk's size is written in hex: 10000 is 65,536, the length of the text that
                // follows. A different length would make this a malformed chunk instead of too
                // large a body.
                var chunk = $"10000\r\n{new string('a', 65536)}\r\n";
                for (var sent = 0; sent < FiftyMegabytes; sent += 65536) await RawListener.Send(socket, chunk);
                break;
            case "a reset after the headers":
                await RawListener.Send(socket, $"{ok}Content-Length: 100\r\n\r\n");
                // A reset can discard bytes that the other side hasn't read yet. Without this wait
                // the headers might be lost, and the case would turn into a reset of the request.
                _network.WaitForHeaders();
                RawListener.Reset(socket);
                break;
            case "a reset amid the body":
                await RawListener.Send(socket, $"{ok}Content-Length: 100\r\n\r\n{{\"from\":");
                _network.WaitForHeaders();
                RawListener.Reset(socket);
                break;
            case "a close amid the body":
                // Only 8 of the 100 promised bytes are sent before the handler ends.
                await RawListener.Send(socket, $"{ok}Content-Length: 100\r\n\r\n{{\"from\":");
                break;
            case "a chunk that doesn't read":
                // The first chunk is a complete {} that would parse, but "zz" is no hex size. The
                // answer must count as broken off even though the part received reads well.
                await RawListener.Send(socket, $"{ok}Transfer-Encoding: chunked\r\n\r\n2\r\n{{}}\r\nzz\r\n");
                break;
            case "chunks that stop":
                // The size 50 is hex for 80 bytes, and only 8 follow.
                await RawListener.Send(socket, $"{ok}Transfer-Encoding: chunked\r\n\r\n50\r\n{{\"from\":");
                break;
            case "half the headers":
                await RawListener.Send(socket, "HTTP/1.1 200 OK\r\nContent-Le");
                break;
            case "a reset of the request":
                RawListener.Reset(socket);
                break;
            case "a charset that no one knows":
                // The two bytes are valid JSON, so the unknown charset is the only thing wrong.
                await RawListener.Send(socket, "HTTP/1.1 200 OK\r\nContent-Type: text/plain; charset=x-none\r\n" +
                    "Content-Length: 2\r\n\r\n{}");
                break;
            case "a page":
                // The body arrives whole at its stated 11 bytes, so the transfer is in order and
                // only the parser can object.
                await RawListener.Send(socket, "HTTP/1.1 200 OK\r\nContent-Length: 11\r\n\r\n<h1>Hi</h1>");
                break;
            default:
                await RawListener.Send(socket, $"{ok}Content-Length: 12\r\n\r\n{{\"from\":\"a\"}}");
                break;
        }
    });

    /// <summary>The real network, which tells a server when the headers of its answer have reached the game.</summary>
    private sealed class HeadersWatch(SocketNetwork sockets) : INetwork, IDisposable
    {
        /// <summary>
        /// Stays set after the first answer. That is enough, since each test case gets a watch of
        /// its own.
        /// </summary>
        private readonly ManualResetEventSlim _headers = new();

        public bool IsAvailable => true;

        public async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            // Must return when the headers are in, without waiting for the body. Otherwise the
            // server would wait for the headers while this waits for a body that never comes.
            var response = await sockets.SendAsync(request, token);
            _headers.Set();
            return response;
        }

        public void WaitForHeaders() => Assert.True(_headers.Wait(TimeSpan.FromSeconds(10)));

        public void Dispose()
        {
            sockets.Dispose();
            _headers.Dispose();
        }
    }
}
