/*
 * Checks that an exception thrown by the game's own code is logged as an error with the exception
 * attached, and isn't taken for a failure of the backend. One test sends a request through
 * Careless, whose reader throws on a good reply; the caller gets an empty reply and the address
 * isn't blamed. The other binds BrokenHandler, which throws while a launch applies a command, and
 * expects that start to end in Failed.
 */
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>A fault of the game's own in talking to a backend is logged with its trace, wherever it ends up.</summary>
public sealed class GameFaultTests
{
    [Fact]
    public void An_exchange_the_game_can_do_without_logs_its_own_fault_and_keeps_the_address()
    {
        using var game = HeadlessGame.Start();
        using var backend = game.ConnectToBackend(game.Files.Backend);
        // Answers each request with a valid 200, so the only thing that can go wrong is the
        // reader.
        using var server = new LoopbackListener(async (context, _) =>
            await context.Response.OutputStream.WriteAsync("{}"u8.ToArray()));
        List<string> told = [];
        var config = new CommonConfig { ReleaseConfigAddress = server.Address.AbsoluteUri };
        // The callback collects each address reported as failing; it must stay unused, since this
        // one did answer.
        var strategy = new Careless(new ServerContext(game.Resolve<ServerService>(), config, game.Resolve<CommonProfile>(),
            BuildEnvironment.Release, new AddressFailures((address, _) => told.Add(address))));
        game.Network.Exchanges.Clear();
        var lines = game.Log.Count;

        var reply = game.Await(strategy.Fetch());

        Assert.Null(reply.Value);
        var entry = Assert.Single(game.Log.Skip(lines));
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.IsType<NullReferenceException>(entry.Exception);
        Assert.Contains($"{nameof(Careless)}.{nameof(Careless.Read)}", entry.Message);
        Assert.Empty(told);
        // A single request shows that a fault in reading isn't retried.
        Assert.Equal(["GET hash"], server.Received);
        // The backend's own status polls may run meanwhile; only what went to this address is ours to judge.
        Assert.Equal([server.Address + "hash"], game.Network.Exchanges
            .Where(exchange => exchange.Address.Authority == server.Address.Authority)
            .Select(exchange => exchange.Address.AbsoluteUri));
    }

    [Fact]
    public void A_start_that_a_fault_of_the_game_ends_is_logged_with_its_trace()
    {
        using var game = HeadlessGame.Launch(options: new GameOptions
        {
            Install = root => root.BindInstance(new BrokenHandler()).AsInterfaces(),
        });
        // The command gives the broken handler something to be called for.
        game.Files.Backend.Replace("commands.json", """{ "global": [{ "uuid": "a", "action": "SET_STATE", "message": {} }] }""");

        game.Play();

        Assert.Equal(ServiceState.Failed, game.Resolve<ServerService>().State);
        // Single also rules out that the same fault is logged again further up.
        var entry = Assert.Single(game.Log, entry => entry.Exception is not null);
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.Contains(nameof(BrokenHandler), entry.Message);
    }

    /// <summary>
    /// Both path parts are empty, so "hash" lands directly under the configured address, as the
    /// test checks.
    /// </summary>
    private sealed class Careless(ServerContext context) : BearerStrategy(context)
    {
        public override string EndPoint => "";

        protected override ServerAddressType AddressType => ServerAddressType.Config;

        protected override string UnderAddress => "";

        public Task<HttpReply<string>> Fetch() => TrySendAuthorized(() => Client.GetAsync("hash", Read));

        /// <summary>
        /// Public because the enclosing class names it in nameof, and a nested class's private
        /// members are out of its reach.
        /// </summary>
        public static string Read(string body) => throw new NullReferenceException();
    }

    /// <summary>
    /// Throws during the call itself, before there is a task to await.
    /// </summary>
    private sealed class BrokenHandler : ICommandHandler
    {
        public Task<(List<string> Global, List<string> Personal)> ApplyCommand(AdminCommandsWrapper commands) =>
            throw new InvalidOperationException("A handler that was never finished.");
    }
}
