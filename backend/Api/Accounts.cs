using System.Security.Cryptography;

namespace Plenvara.Backend;

/// <summary>Registers devices, and issues and checks their tokens. Of every secret only a hash is kept.</summary>
internal sealed class Accounts(UserStore users, TimeProvider time)
{
    private const int AccessSeconds = 3600;

    // A refresh leaves the latest access tokens valid, or it would turn away the requests that are under way.
    private const int KeptAccessTokens = 4;

    public Reply Register(Request request)
    {
        var deviceId = request.Read<Registration>().DeviceId;
        if (deviceId.Length == 0)
            throw new Refusal(HttpStatusCode.BadRequest);

        var id = UserStore.IdOfDevice(deviceId);
        var auth = NewSecret();
        var proof = Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(deviceId + auth)));
        var user = users.Find(id) ?? new User { Id = id };
        users.Save(user with { ProofHash = Hash(proof), RefreshTokenHash = null, AccessGrants = [] });
        return Reply.Json(new { user = id, auth });
    }

    public Reply ExchangeProof(Request request)
    {
        var (id, proof) = request.Read<ProofOfRegistration>();
        return users.Find(id) is { } user && Matches(proof, user.ProofHash) ? IssueTokens(user) : throw Unauthorized();
    }

    public Reply Refresh(Request request)
    {
        var token = Encoding.UTF8.GetString(request.Body);
        return ClaimedOwner(token) is { } user && Matches(token, user.RefreshTokenHash)
            ? IssueTokens(user)
            : throw Unauthorized();
    }

    /// <summary>The user whose unexpired access token the request carries.</summary>
    public User Authenticate(Request request)
    {
        var now = time.GetUtcNow().ToUnixTimeSeconds();
        return request.BearerToken is { } token
            && ClaimedOwner(token) is { } user
            && user.AccessGrants.Any(grant => now < grant.ExpiresAt && Matches(token, grant.TokenHash))
                ? user
                : throw Unauthorized();
    }

    private Reply IssueTokens(User user)
    {
        var access = NewToken(user);
        var refresh = NewToken(user);
        var grant = new AccessGrant(Hash(access), time.GetUtcNow().ToUnixTimeSeconds() + AccessSeconds);
        users.Save(user with
        {
            RefreshTokenHash = Hash(refresh),
            AccessGrants = [.. user.AccessGrants.TakeLast(KeptAccessTokens - 1), grant],
        });

        // Despite its name, the client reads "expires_in" as a moment in Unix seconds.
        return Reply.Json(new { access_token = access, refresh_token = refresh, expires_in = grant.ExpiresAt });
    }

    // A token starts with its user's id, which spares an index of tokens.
    private static string NewToken(User user) => $"{user.Id}.{NewSecret()}";

    private User? ClaimedOwner(string token) => users.Find(token.Split('.', 2)[0]);

    private static string NewSecret() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private static bool Matches(string secret, byte[]? hash) => CryptographicOperations.FixedTimeEquals(Hash(secret), hash);

    private static Refusal Unauthorized() => new(HttpStatusCode.Unauthorized);

    private sealed record Registration(string DeviceId);

    private sealed record ProofOfRegistration(string User, string Auth);
}
