using Newtonsoft.Json.Linq;
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>No address that a configuration download brings can cut the game off from the backend it was started with.</summary>
public sealed class DownloadedAddressTests : IDisposable
{
    private const string DeviceFile = "Configs/1.0.0/Common.json";

    private readonly HeadlessGame _game = HeadlessGame.Launch();
    private readonly IDisposable _backend;

    public DownloadedAddressTests() => _backend = _game.ConnectToBackend(_game.Files.Backend);

    public void Dispose()
    {
        _game.Dispose();
        _backend.Dispose();
    }

    [Theory]
    [InlineData("CheckNetworkAddress", "http://127.0.0.1:{0}/status")]
    [InlineData("CheckNetworkAddress", "not an address")]
    [InlineData("ReleaseAuthAddress", "http://127.0.0.1:{0}/")]
    [InlineData("ReleaseAuthAddress", "ftp://127.0.0.1:{0}/")]
    [InlineData("ReleaseProfileAddress", "http://127.0.0.1:{0}/")]
    [InlineData("ReleaseGameStateAddress", "http://127.0.0.1:{0}/")]
    [InlineData("ReleaseAnalyticsAddress", "http://127.0.0.1:{0}/")]
    [InlineData("ReleaseConfigAddress", "https://127.0.0.1:{1}/")]
    public void An_address_that_cant_be_reached_gives_way_to_the_shipped_one_until_a_download_mends_it(string key, string bad)
    {
        // {1} answers plain HTTP, so speaking TLS to it fails in the handshake.
        using var plain = new LoopbackListener((_, _) => Task.CompletedTask);
        bad = string.Format(bad, Loopback.ClosedPort(), plain.Address.Port);
        var shipped = (string)typeof(CommonConfig).GetProperty(key)!.GetValue(new CommonConfig())!;
        Serve(key, bad);
        _game.Play();
        Assert.Equal(bad, (string?)JObject.Parse(_game.Files[DeviceFile])[key]);

        _game.Resolve<CommonProfile>().VolatileSendVersion = "0.9";
        var lines = _game.Log.Count;
        var events = EventsLength();
        _game.LaunchAgain();

        Assert.Equal(
            [
                "POST auth/refresh-token 200", "PUT profile/zuvek/me 200", "GET config/current/zuvek/1.0.0/me 200",
                "GET message/zuvek/me 200", "PUT state/zuvek/me 200",
            ],
            _game.Requests().Where(line => line.EndsWith(" 200")).Distinct());
        Assert.True(EventsLength() > events);
        Assert.Single(_game.Log.Skip(lines), entry => entry.Message.Contains(bad));

        Serve(key, shipped);
        _game.LaunchAgain();
        Assert.Equal(shipped, (string?)JObject.Parse(_game.Files[DeviceFile])[key]);

        lines = _game.Log.Count;
        _game.LaunchAgain();
        Assert.DoesNotContain(_game.Network.Exchanges, exchange => exchange.Address.Host != Http.BackendHost);
        Assert.DoesNotContain(_game.Log.Skip(lines), entry => entry.Message.Contains(bad));
    }

    private void Serve(string key, string value) =>
        _game.Files.Backend.Replace("remote-config.json", new JObject { ["Common"] = new JObject { [key] = value } }.ToString());

    private int EventsLength() => _game.Files.Backend.Read("events.jsonl")?.Length ?? 0;
}
