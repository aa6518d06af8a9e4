using System.Net;
using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>What the three strategies of the authorization service share. None of them sends the access token.</summary>
public abstract class AuthStrategy : BaseStrategy
{
    private static readonly long EarliestExpiry = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    private static readonly long LatestExpiry = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    protected AuthStrategy(ServerContext context) : base(context) =>
        Client = NewClient(ServerAddressType.Auth, EndPoint, CONTENT_TYPE_JSON, Refusals);

    protected ApiClient Client { get; }

    /// <summary>The statuses that refuse the credential sent, which the game then replaces by another way.</summary>
    protected virtual HttpStatusCode[] Refusals => [HttpStatusCode.Unauthorized, HttpStatusCode.Forbidden];

    protected Dictionary<string, string?> DeviceDescription => new()
    {
        ["device_id"] = CommonProfile.UserId,
        ["platform"] = GetPlatformName(Application.Platform),
        ["version"] = CommonProfile.Version,
    };

    public override void TokenRefreshed()
    {
    }

    protected static string GetPlatformName(string platform) =>
        platform == "Android" ? "android" : throw new NotSupportedException($"Platform {platform} unsupported");

    /// <param name="isWhole">Whether a reply holds all that the caller stores of it.</param>
    protected Task<HttpReply<T>> Post<T>(string path, HttpContent body, Func<T, bool> isWhole) =>
        Client.SendAsync(HttpMethod.Post, path, body, ReadReply<T>, isWhole);

    protected static bool HoldsTokens(Dictionary<string, object?> reply) =>
        reply.GetValueOrDefault("access_token") is string
        && reply.GetValueOrDefault("refresh_token") is string
        && reply.GetValueOrDefault("expires_in") is not null;

    protected void StoreTokens(Dictionary<string, object?> reply)
    {
        CommonProfile.AccessToken = TextOf(reply, "access_token");
        CommonProfile.RefreshToken = TextOf(reply, "refresh_token");
        CommonProfile.AccessTokenExpireTime = ExpiryOf(Required(reply, "expires_in"));
    }

    /// <summary>A reply that lacks a value is one that doesn't read. What was stored before it stays.</summary>
    protected static T Required<T>(Dictionary<string, T?> reply, string key) =>
        reply.GetValueOrDefault(key) ?? throw new InvalidDataException($"the reply holds no {key}");

    private static string TextOf(Dictionary<string, object?> reply, string key) =>
        Required(reply, key) as string ?? throw new InvalidDataException($"the reply's {key} is not a text");

    // Despite its name, this is a moment in Unix seconds. A token whose end no date can hold is used until it is refused,
    // which renews it as any refusal does.
    private DateTime ExpiryOf(object? moment)
    {
        if (moment is long seconds && seconds >= EarliestExpiry && seconds <= LatestExpiry)
            return DateTime.UnixEpoch.AddSeconds(seconds);

        ServerService.LogWarning("The token reply names an expiry that no date can hold, so the token is used until refused.");
        return DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
    }

    // The reader's own messages can quote the text, and the text holds secrets.
    private static T ReadReply<T>(string body)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(body) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new InvalidDataException("the authorization service's reply is malformed");
        }
    }
}
