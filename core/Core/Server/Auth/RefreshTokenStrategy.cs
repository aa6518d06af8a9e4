using System.Net;

namespace Qel.Core;

/// <summary>Renews the access token with the refresh token, one renewal at a time.</summary>
public sealed class RefreshTokenStrategy(ServerContext context) : AuthStrategy(context)
{
    private const int MaxAttempts = 3;
    private const int ExpiryMarginSeconds = 30;

    private CompletionSource? _refreshTask;

    public override string EndPoint => "auth/";

    public bool IsTokenExpired() =>
        (CommonProfile.AccessTokenExpireTime - InternetTime.UtcNow).TotalSeconds <= ExpiryMarginSeconds;

    /// <summary>Renews the tokens, or shares the outcome of the renewal that is under way.</summary>
    /// <param name="onTokenExpired">Obtains fresh tokens when the refresh token is refused.</param>
    public Task RefreshToken(Func<Task> onTokenExpired)
    {
        if (_refreshTask is not null) return _refreshTask.Task;

        var renewal = _refreshTask = new CompletionSource();
        var outcome = renewal.Task;
        RenewFor(renewal, onTokenExpired).Forget();
        return outcome;
    }

    // The waiters resume inline and may ask again at once, so the renewal is over before they hear of it.
    private async Task RenewFor(CompletionSource waiters, Func<Task> onTokenExpired)
    {
        try
        {
            await Renew(onTokenExpired);
            _refreshTask = null;
            waiters.TrySetResult();
        }
        catch (Exception exception)
        {
            _refreshTask = null;
            waiters.TrySetException(exception);
        }
    }

    private async Task Renew(Func<Task> onTokenExpired)
    {
        var status = default(HttpStatusCode);
        string? renewedAt = null;
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            // With no refresh token there is nothing to renew with, as when it is refused: fresh tokens come by the proof.
            if (string.IsNullOrEmpty(CommonProfile.RefreshToken)) await onTokenExpired();
            if (CommonProfile.RefreshToken is not { Length: > 0 } refreshToken)
                throw new InvalidDataException("there is no refresh token to renew the access token with");

            var body = new StringContent(refreshToken);
            var reply = await Post<Dictionary<string, object?>>("refresh-token", body, HoldsTokens);
            if (reply.Value is { } tokens)
            {
                StoreTokens(tokens);
                return;
            }

            status = reply.Status;
            if (status is not (HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden)) continue;

            // A downloaded address that refuses the very token it has just given out has failed: the shipped one takes over.
            if (renewedAt == Client.InUse) Client.GiveWay("refused the token that it gave out");
            await onTokenExpired();
            renewedAt = Client.InUse;
        }

        throw new HttpRequestException(
            $"the server turned down {MaxAttempts} refreshes, the last with {(int)status}", null, status);
    }
}
