/*
 * Uploads the device profile and records each success in CommonProfile, which decides what the
 * next start sends. A profile can be prepared ahead of time; the next send uses it up, or builds
 * one if none is waiting. SetHeader has to run once there is an access token and before the first
 * send. A failed upload doesn't throw: it leaves the record unchanged, so a later start tries
 * again.
 */
using System.Net;
using Newtonsoft.Json;
using Qel.Sdks;

namespace Qel.Core;

/// <summary>Sends the device profile: all of it once per installation, and its volatile half after each update.</summary>
public sealed partial class PermanentAndVolatileStrategy : BaseStrategy
{
    private const int MaxPermanentAttempts = 4;
    private const float RetrySeconds = 1;

    private readonly ApiClient _httpClient;
    private readonly InstallSourceValidatorService _installSourceValidatorService;
    private readonly ICrashReporter _crashReporter;
    /// <summary>
    /// Holds one profile at most, whole or volatile: a second prepare replaces the first, and
    /// either send takes whichever is there.
    /// </summary>
    private Dictionary<string, object>? _cachedProfile;

    public PermanentAndVolatileStrategy(
        ServerContext context, InstallSourceValidatorService installSourceValidatorService, ICrashReporter crashReporter)
        : base(context)
    {
        _installSourceValidatorService = installSourceValidatorService;
        _crashReporter = crashReporter;
        _httpClient = NewClient(
            ServerAddressType.Profile, $"{EndPoint}{CommonConfig.ServerProjectName}/", CONTENT_TYPE_JSON,
            HttpStatusCode.Unauthorized);
    }

    public override string EndPoint => "profile/";

    public override void TokenRefreshed() => SetHeader();

    /// <summary>
    /// The client is handed the header rather than asking for the current token, so this is
    /// repeated after each renewal.
    /// </summary>
    public void SetHeader() => _httpClient.Authorization = Bearer;

    public void PreparePermanentProfile() => _cachedProfile = GetWholeProfile();

    public void PrepareVolatileProfile() => _cachedProfile = GetVolatileProfile();

    public async Task SendPermanentProfile()
    {
        if (CommonProfile.IsPermanentSent) return;

        var profile = TakeCachedProfile() ?? GetWholeProfile();
        for (var attempt = 0; attempt < MaxPermanentAttempts; attempt++)
        {
            if (await TryUpload(Post))
            {
                CommonProfile.IsPermanentSent = true;
                // The whole profile includes the volatile half, so this version counts as sent
                // too. Otherwise the next start would upload that half again.
                CommonProfile.VolatileSendVersion = CommonProfile.Version;
                return;
            }

            // The wait follows every failure, the last one included, so four failed attempts add
            // four seconds before the caller goes on.
            await Wait.Seconds(RetrySeconds);
        }

        // Each call serialises the same profile into a new body, as a request's content is not to
        // be sent twice.
        Task<HttpReply<Unit>> Post() => _httpClient.SendAsync(
            HttpMethod.Post, UserSegment, JsonBody(profile),
            ("X-Market-Install", _installSourceValidatorService.InstallSource.ToString()));
    }

    public async Task SendVolatileProfile()
    {
        var profile = TakeCachedProfile() ?? GetVolatileProfile();
        if (await TryUpload(() => _httpClient.SendAsync(HttpMethod.Put, UserSegment, JsonBody(profile))))
            CommonProfile.VolatileSendVersion = CommonProfile.Version;
    }

    // The serialiser can't walk a whole exception: its target site leads into the run time's own types.
    private static object Describe(Exception exception) => new
    {
        ClassName = exception.GetType().FullName,
        exception.Message,
        exception.StackTrace,
        InnerException = exception.InnerException is { } inner ? Describe(inner) : null,
    };

    private Dictionary<string, object>? TakeCachedProfile()
    {
        var profile = _cachedProfile;
        _cachedProfile = null;
        return profile;
    }

    /// <summary>
    /// False stands for an unsuccessful reply as well as for an exception, but only the exception
    /// is reported.
    /// </summary>
    private async Task<bool> TryUpload(Func<Task<HttpReply<Unit>>> send)
    {
        try
        {
            return (await SendAuthorized(send)).IsSuccess;
        }
        catch (Exception exception)
        {
            Report($"Got error when making request. Exception: {JsonConvert.SerializeObject(Describe(exception))}");
            return false;
        }
    }

    private void Report(string problem) =>
        _crashReporter.LogException(new Exception($"{nameof(PermanentAndVolatileStrategy)} {problem}"));
}
