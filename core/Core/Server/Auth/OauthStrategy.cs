using System.Net;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>Trades a proof of the registration for an access token and a refresh token.</summary>
public sealed class OauthStrategy(ServerContext context) : AuthStrategy(context)
{
    public override string EndPoint => "oauth/token/";

    /// <summary>Where the exchange went: the shipped address, once the downloaded one failed.</summary>
    public string Address => Client.InUse;

    /// <summary>The backend expects this digest, weak as it is.</summary>
    public static string CalculateMD5(string input) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    /// <summary>Stores the tokens of a success. The status tells the caller of a proof that was refused.</summary>
    public async Task<HttpStatusCode> GetOauthToken()
    {
        var proof = CalculateMD5(CommonProfile.UserId + CommonProfile.AuthToken);
        var model = new OauthModel(CommonProfile.ServerUserId, proof, DeviceDescription);
        var reply = await Post<Dictionary<string, object?>>(CommonConfig.ServerProjectName, JsonBody(model), HoldsTokens);
        if (reply.Value is { } tokens) StoreTokens(tokens);
        return reply.Status;
    }

    /// <summary>Gives a downloaded address up for a refusal that only the exchanges before show to be its fault.</summary>
    public bool GiveWay(string how) => Client.GiveWay(how);

    private sealed record OauthModel(
        [property: JsonProperty("user")] string? ServerUserId,
        [property: JsonProperty("auth")] string AuthToken,
        [property: JsonProperty("profile")] Dictionary<string, string?> Profile);
}
