using System.Net;
using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>Registers the device, which gives it its server user id and its auth token.</summary>
public sealed class RegisterStrategy(ServerContext context) : AuthStrategy(context)
{
    public override string EndPoint => "registry/";

    // A registration carries no credential, so a refusal of it is as much a failure as any other error.
    protected override HttpStatusCode[] Refusals => [];

    /// <summary>
    /// Fails as a lost connection does when the backend gives no whole identity: every later request names the user, so the
    /// start can go no further, and with nothing stored the next start registers again.
    /// </summary>
    public async Task RequestUsedIdAndToken()
    {
        var model = new RegisterModel(CommonProfile.UserId, GetPlatformName(Application.Platform), DeviceDescription);
        var reply = await Post<Dictionary<string, object?>>(CommonConfig.ServerProjectName, JsonBody(model), IsIdentity);
        if (reply.Value is not { } identity)
            throw new HttpRequestException($"the server answered {(int)reply.Status} to the registration", null, reply.Status);
        if (FaultOfIdentity(identity) is { } fault) throw new InvalidDataException(fault);

        CommonProfile.ServerUserId = (string)identity["user"]!;
        CommonProfile.AuthToken = (string)identity["auth"]!;

        // A registration revokes the tokens of the identity before it, and they were never the new user's: kept, they would
        // renew the old user's session while every request names the new one.
        CommonProfile.AccessToken = null;
        CommonProfile.RefreshToken = null;
        CommonProfile.AccessTokenExpireTime = default;
    }

    private static bool IsIdentity(Dictionary<string, object?> reply) => FaultOfIdentity(reply) is null;

    // A user that no address can hold would leave every later request speaking of no user. Values of other keys, of any
    // kind, are the backend's own business.
    private static string? FaultOfIdentity(Dictionary<string, object?> reply) =>
        FaultOfValue(reply.GetValueOrDefault("user"), "user")
        ?? (IsUsableUserId((string)reply["user"]!) ? null : "the registration's reply names no user that an address can hold")
        ?? FaultOfValue(reply.GetValueOrDefault("auth"), "auth");

    private sealed record RegisterModel(
        [property: JsonProperty("device_id")] string? DeviceId,
        [property: JsonProperty("platform")] string Platform,
        [property: JsonProperty("profile")] Dictionary<string, string?> Profile);
}
