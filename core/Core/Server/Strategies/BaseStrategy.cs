using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>The base of the objects that each speak to one family of the backend's endpoints.</summary>
public abstract partial class BaseStrategy(ServerContext context)
{
    protected const string CONTENT_TYPE_JSON = "application/json";
    protected const string BEARER = "Bearer";

    /// <summary>How often in a row one operation is sent on account of unauthorized replies.</summary>
    private const int MaxSends = 3;

    /// <summary>The section's defaults. The built-in file names no address, so these are the ones the game ships with.</summary>
    private static readonly CommonConfig Shipped = new();

    public enum ServerAddressType { None, Auth, State, Profile, Analytics, Config }

    public abstract string EndPoint { get; }

    protected CommonConfig CommonConfig => context.CommonConfig;

    protected CommonProfile CommonProfile => context.CommonProfile;

    protected ServerService ServerService => context.ServerService;

    /// <summary>For filling the framework's own objects from replies.</summary>
    protected JsonSerializerSettings Settings => field ??= new() { ContractResolver = ContractResolver.Shared };

    /// <summary>None without a token that a header can carry, so the service refuses the request, which renews it.</summary>
    protected AuthenticationHeaderValue? Bearer =>
        IsBearerToken(CommonProfile.AccessToken) ? new(BEARER, CommonProfile.AccessToken) : null;

    /// <summary>
    /// The user id as one path segment. It comes from a server, and must not steer the token elsewhere; without one, the
    /// request would speak of no user at all.
    /// </summary>
    protected string UserSegment => IsUsableUserId(CommonProfile.ServerUserId)
        ? Uri.EscapeDataString(CommonProfile.ServerUserId!)
        : throw new InvalidOperationException("The server user id is not usable in an address.");

    /// <summary>Whether a header can carry the token as it stands: letters and digits of ASCII, "-._~+/", then any "=".</summary>
    protected static bool IsBearerToken(string? token) => token is not null && BearerToken().IsMatch(token);

    protected static bool IsUsableUserId(string? id) => !string.IsNullOrEmpty(id) && id is not ("." or "..");

    /// <summary>Applies the current access token to the strategy's client.</summary>
    public abstract void TokenRefreshed();

    public string GetAddress(ServerAddressType type) => AddressIn(CommonConfig, type);

    /// <summary>
    /// A client for the paths under the service's address, after <paramref name="under"/>. Where that address came with a
    /// download and gives no success, its requests go to the shipped one, which is where the game's own backend answers.
    /// </summary>
    /// <param name="refusals">The statuses that refuse a credential which the caller renews, and so are answers.</param>
    protected ApiClient NewClient(
        ServerAddressType type, string under, string? accept = null, params HttpStatusCode[] refusals) =>
        new(GetAddress(type), under)
        {
            Accept = accept,
            Shipped = AddressIn(Shipped, type),
            Failures = context.FailedAddresses,
            Refusals = refusals,
        };

    private string AddressIn(CommonConfig config, ServerAddressType type)
    {
        var (debug, prerelease, release) = type switch
        {
            ServerAddressType.Auth => (config.DebugAuthAddress, config.PrereleaseAuthAddress, config.ReleaseAuthAddress),
            ServerAddressType.State =>
                (config.DebugGameStateAddress, config.PrereleaseGameStateAddress, config.ReleaseGameStateAddress),
            ServerAddressType.Profile =>
                (config.DebugProfileAddress, config.PrereleaseProfileAddress, config.ReleaseProfileAddress),
            ServerAddressType.Analytics =>
                (config.DebugAnalyticsAddress, config.PrereleaseAnalyticsAddress, config.ReleaseAnalyticsAddress),
            ServerAddressType.Config => (config.DebugConfigAddress, config.PrereleaseConfigAddress, config.ReleaseConfigAddress),
            _ => ("", "", ""),
        };
        return context.Environment switch
        {
            BuildEnvironment.Development => debug,
            BuildEnvironment.Stage => prerelease,
            _ => release,
        };
    }

    protected static StringContent JsonBody(string json) => new(json, Encoding.UTF8, CONTENT_TYPE_JSON);

    protected static StringContent JsonBody(object model) => JsonBody(JsonConvert.SerializeObject(model));

    /// <summary>
    /// For the exchanges that the game can do without: any failure is just a reply that is no success. One of the game's
    /// own is logged with its trace too, since no backend will ever mend it.
    /// </summary>
    protected static async Task<HttpReply<T>> Silently<T>(Func<Task<HttpReply<T>>> send)
    {
        try
        {
            return await send();
        }
        catch (Exception failure)
        {
            if (!ServerService.IsExpected(failure)) Log.Exception(failure);
            return default;
        }
    }

    [GeneratedRegex(@"\A[A-Za-z0-9\-._~+/]+=*\z", RegexOptions.CultureInvariant)]
    private static partial Regex BearerToken();

    protected Task RefreshToken() => context.ServerService.RefreshToken();

    /// <summary>Answers whether a request that got this status may be sent again.</summary>
    protected async Task<bool> TryProcessingResponseCode(HttpStatusCode statusCode)
    {
        if (statusCode != HttpStatusCode.Unauthorized) return false;

        await RefreshToken();
        return true;
    }

    /// <summary>Sends, and sends afresh with a renewed token while the reply is unauthorized.</summary>
    protected async Task<HttpReply<T>> SendAuthorized<T>(Func<Task<HttpReply<T>>> send)
    {
        for (var sends = 1; ; sends++)
        {
            var reply = await send();
            if (sends == MaxSends || !await TryProcessingResponseCode(reply.Status)) return reply;
        }
    }

    protected Task<HttpReply<T>> TrySendAuthorized<T>(Func<Task<HttpReply<T>>> send) => Silently(() => SendAuthorized(send));
}
