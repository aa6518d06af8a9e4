using System.Net;
using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>Registers the device, which gives it its server user id and its auth token.</summary>
public sealed class RegisterStrategy(ServerContext context) : AuthStrategy(context)
{
    public override string EndPoint => "registry/";

    // A registration carries no credential, so a refusal of it is as much a failure as any other error.
    protected override HttpStatusCode[] Refusals => [];

    public async Task RequestUsedIdAndToken()
    {
        var model = new RegisterModel(CommonProfile.UserId, GetPlatformName(Application.Platform), DeviceDescription);
        var reply = await Post<Dictionary<string, string>>(CommonConfig.ServerProjectName, JsonBody(model));
        if (reply.Value is not { } identity) return;

        CommonProfile.ServerUserId = identity["user"];
        CommonProfile.AuthToken = identity["auth"];
    }

    private sealed record RegisterModel(
        [property: JsonProperty("device_id")] string? DeviceId,
        [property: JsonProperty("platform")] string Platform,
        [property: JsonProperty("profile")] Dictionary<string, string?> Profile);
}
