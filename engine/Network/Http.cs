using System.Net.Sockets;
using Newtonsoft.Json;

namespace Qel.Engine;

/// <summary>HTTP for the main loop: a reply is read and parsed off the loop, and arrives in a later frame.</summary>
public static class Http
{
    /// <summary>The host that stands for the game's backend, wherever that listens; so no saved address holds a port.</summary>
    public const string BackendHost = "backend.plenvara.localhost";

    private const int MaxBodySize = 8 * 1024 * 1024;

    public static bool IsNetworkAvailable => EngineContext.Current.Host.Network?.IsAvailable ?? false;

    /// <summary>The web address that a text names, or null for one that names none that could be asked.</summary>
    public static Uri? AddressOf(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>
    /// Whether a server, or the way to it, can have caused a request to fail: the connection, the time, or a body that
    /// doesn't read. Anything else is a fault of the game's own.
    /// </summary>
    public static bool IsServersDoing(Exception failure) =>
        failure is HttpRequestException or IOException or SocketException or TimeoutException or UnreadableBodyException;

    /// <summary>Sends a request and disposes of it. Only a success's body is read, and only when there is a parser.</summary>
    /// <remarks>A body that doesn't read fails with an <see cref="UnreadableBodyException"/>.</remarks>
    /// <param name="isOverdue">Asked once a frame; true gives the exchange up with a <see cref="TimeoutException"/>.</param>
    public static async Task<HttpReply<T>> SendAsync<T>(HttpRequestMessage request, Func<string, T>? parse, Func<bool> isOverdue)
    {
        var network = EngineContext.Current.Host.Network ?? throw new HttpRequestException("This host has no network.");
        using var giveUp = new CancellationTokenSource();
        var exchange = ExchangeAsync(network, request, parse, giveUp.Token);
        EngineContext.Local<RequestsUnderWay>().AddExchange(exchange);

        // Looking once a frame makes replies arrive in the order of their requests, whichever thread finished first.
        do await Wait.NextFrame();
        while (!exchange.IsCompleted && !isOverdue());

        if (exchange.IsCompleted) return await exchange;

        giveUp.Cancel();
        throw new TimeoutException("The server did not answer in time.");
    }

    private static async Task<HttpReply<T>> ExchangeAsync<T>(
        INetwork network, HttpRequestMessage request, Func<string, T>? parse, CancellationToken token)
    {
        using (request)
        {
            using var response = await network.SendAsync(request, token).ConfigureAwait(false);
            if (parse is null || !response.IsSuccessStatusCode) return new HttpReply<T>(response.StatusCode, default);

            await response.Content.LoadIntoBufferAsync(MaxBodySize, token).ConfigureAwait(false);
            return new HttpReply<T>(response.StatusCode, Read(parse, await TextOf(response.Content, token)));
        }
    }

    // A charset that no one knows is the server's to name.
    private static async Task<string> TextOf(HttpContent content, CancellationToken token)
    {
        try
        {
            return await content.ReadAsStringAsync(token).ConfigureAwait(false);
        }
        catch (InvalidOperationException)
        {
            throw new UnreadableBodyException();
        }
    }

    // A library's message can quote the body; a parser's own says what it missed.
    private static T Read<T>(Func<string, T> parse, string body)
    {
        try
        {
            return parse(body);
        }
        catch (InvalidDataException unread)
        {
            throw new UnreadableBodyException(unread.Message);
        }
        catch (Exception unread) when (unread is JsonException or FormatException)
        {
            throw new UnreadableBodyException();
        }
    }
}
