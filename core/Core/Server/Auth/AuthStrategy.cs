using System.Net;
using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>What the three strategies of the authorization service share. None of them sends the access token.</summary>
public abstract class AuthStrategy : BaseStrategy
{
    /// <summary>
    /// The longest id or token that the game keeps. The backend hands out 16 to 81 characters, and 512 escaped into a path
    /// still fit a request line's 8 KiB.
    /// </summary>
    public const int MaxValueLength = 512;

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

    /// <summary>Whether a token reply holds every value that the game keeps of it, each of them one it can send back.</summary>
    protected static bool HoldsTokens(Dictionary<string, object?> reply) => FaultOfTokens(reply) is null;

    /// <summary>Stores all of a token reply that holds its tokens, or nothing of one that doesn't.</summary>
    protected void StoreTokens(Dictionary<string, object?> reply)
    {
        if (FaultOfTokens(reply) is { } fault) throw new InvalidDataException(fault);

        var expiry = ExpiryOf(reply["expires_in"]);
        CommonProfile.AccessToken = (string)reply["access_token"]!;
        CommonProfile.RefreshToken = (string)reply["refresh_token"]!;
        CommonProfile.AccessTokenExpireTime = expiry;
    }

    /// <summary>What keeps a value of a reply from being one that the game can send back, or null when nothing does.</summary>
    protected static string? FaultOfValue(object? value, string key) => value switch
    {
        null => $"the reply holds no {key}",
        not string => $"the reply's {key} is not a text",
        "" => $"the reply's {key} is empty",
        string { Length: > MaxValueLength } => $"the reply's {key} is longer than {MaxValueLength} characters",
        _ => null,
    };

    // The access token goes into a header, and one that a header can't carry would end up in none or in a broken one.
    private static string? FaultOfTokens(Dictionary<string, object?> reply) =>
        FaultOfValue(reply.GetValueOrDefault("access_token"), "access_token")
        ?? (IsBearerToken((string)reply["access_token"]!) ? null : "the reply's access_token is not one that a header can carry")
        ?? FaultOfValue(reply.GetValueOrDefault("refresh_token"), "refresh_token")
        ?? reply.GetValueOrDefault("expires_in") switch
        {
            null => "the reply holds no expires_in",
            long or BigInteger => null,
            _ => "the reply's expires_in is not a whole number",
        };

    // Despite its name, this is a moment in Unix seconds. A token whose end is a whole number that no date can hold is used
    // until it is refused, which renews it as any refusal does.
    private DateTime ExpiryOf(object? moment)
    {
        if (moment is long seconds && seconds >= EarliestExpiry && seconds <= LatestExpiry)
            return DateTime.UnixEpoch.AddSeconds(seconds);

        ServerService.WarnOfUnholdableExpiry();
        return DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
    }

    // A text stays a text, even one that looks like a date.
    private static readonly JsonSerializerSettings Reading = new() { DateParseHandling = DateParseHandling.None };

    // The reader's own messages can quote the text, and the text holds secrets.
    private static T ReadReply<T>(string body)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(body, Reading) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new InvalidDataException("the authorization service's reply is malformed");
        }
    }
}
