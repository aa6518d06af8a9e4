using System.Net;
using Qel.Sdks;
using Qel.Utilities;

namespace Qel.Core;

/// <summary>Owns the connection to the backend: its start-up, its tokens, and the uploads of state and events.</summary>
[RequireService(typeof(ConfigService))]
[RequireService(typeof(Gdpr))]
[RequireService(typeof(NoInternetService))]
[RequireService(typeof(ProfileService))]
public sealed class ServerService(
    InstallSourceValidatorService sourceValidatorService,
    NetworkService networkService,
    CommonConfig commonConfig,
    CommonProfile commonProfile,
    CommandsHandler commandsHandler,
    ConfigService configService,
    IReadOnlyList<ConfigSection> configs,
    ICrashReporter crashReporter) : Service
{
    private readonly Subject<string> _profileUpdated = new();
    private readonly HashSet<string> _registeredAgainAt = [];
    private RefreshTokenStrategy? _refreshTokenStrategy;
    private ProfileStrategy? _profileStrategy;
    private RemoteConfigStrategy? _remoteConfigStrategy;
    private SupportCommandsStrategy? _commandsStrategy;
    private PermanentAndVolatileStrategy? _permanentAndVolatileStrategy;
    private VelmolyticsStrategy? _velmolyticsStrategy;
    private bool _hasWarnedOfExpiry;

    public Observable<string> ProfileUpdatedFromServer => _profileUpdated;

    private ServerContext Context => field ??= new(this, commonConfig, commonProfile, BuildInfo.Environment, new(ReportFailed));

    private bool IsVolatileProfileStale => commonProfile.VolatileSendVersion != commonProfile.Version;

    /// <summary>Does nothing if the start-up did not get as far as the game state.</summary>
    public void SendProfileToServer(string data) => SendWithFreshToken(data).Forget();

    /// <summary>Drops the event if the start-up has not finished, or failed.</summary>
    public void LogEvent(string eventData) => _velmolyticsStrategy?.LogEvent(eventData).Forget();

    public void OnProfileUpdated(string data) => _profileUpdated.OnNext(data);

    /// <summary>
    /// Trades the proof for tokens. A refused proof means that the backend no longer knows the identity on the device,
    /// which is then registered again and traded anew, once a launch at each address: the shipped address, once it takes
    /// over from a downloaded one, need not know an identity that the other gave out. A downloaded address that refuses
    /// the identity it gave out has failed.
    /// </summary>
    public async Task MakeOauthRequest()
    {
        while (true)
        {
            var oauth = new OauthStrategy(Context);
            var status = await oauth.GetOauthToken();
            if (status is not (HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden)) return;

            if (_registeredAgainAt.Add(oauth.Address))
            {
                Log("The backend refuses the identity that this device keeps, so the device registers again.");
                await new RegisterStrategy(Context).RequestUsedIdAndToken();
            }
            else if (!oauth.GiveWay("refused the identity that it gave out"))
            {
                return;
            }
        }
    }

    /// <summary>Renews the access token and hands it to every strategy that exists.</summary>
    public async Task RefreshToken()
    {
        await _refreshTokenStrategy!.RefreshToken(MakeOauthRequest);
        BaseStrategy?[] strategies =
        [
            _profileStrategy, _commandsStrategy, _velmolyticsStrategy,
            _remoteConfigStrategy, _refreshTokenStrategy, _permanentAndVolatileStrategy,
        ];
        foreach (var strategy in strategies) strategy?.TokenRefreshed();
    }

    /// <summary>Sets the server clock, and applies and reports the admin commands.</summary>
    public async Task MakeCommandsLogic()
    {
        if (await _commandsStrategy!.GetServerMessages() is not { } reply) return;

        InternetTime.ParseTimeFromResponse(reply.Time);
        if (reply is { GlobalCommands: [], PersonalCommands: [] }) return;

        var results = await commandsHandler.ApplyCommand(reply);
        if (results is not { GlobalCommandsResults: [], PersonalCommandsResults: [] })
            _commandsStrategy.SendSuccessfullyCompletedCommands(results).Forget();
    }

    // A start that a backend ends stays quiet, as its next launch tries again; one that the game's own fault ends is logged.
    protected override async Task InitializeAsync()
    {
        try
        {
            await StartUp();
        }
        catch (Exception failure) when (!IsExpected(failure))
        {
            LogException(failure);
            throw;
        }
    }

    private async Task StartUp()
    {
        await Wait.Until(() => networkService.IsNetworkReachable);

        using var startup = new DebugStopwatch("Server Startup", isMainThread: false);
        using (Step("PermanentAndVolatileStrategy prepare"))
            _permanentAndVolatileStrategy = PrepareDeviceProfile();

        using (Step("RegisterStrategy"))
            await RegisterIfNeeded();

        _refreshTokenStrategy = new RefreshTokenStrategy(Context);
        var hasToken = !string.IsNullOrEmpty(commonProfile.AccessToken);
        using (Step(hasToken ? "RefreshTokenStrategy" : "Oauth"))
            await (hasToken ? _refreshTokenStrategy.RefreshToken(MakeOauthRequest) : MakeOauthRequest());

        using (Step("PermanentAndVolatileStrategy sending"))
            await SendDeviceProfile(_permanentAndVolatileStrategy);

        using (Step("ProfileStrategy"))
        {
            _profileStrategy = new ProfileStrategy(Context);
            AddDisposer(_profileStrategy.ProfileUpdatedFromServer.Subscribe(OnProfileUpdated));
        }

        using (Step("RemoteConfigStrategy"))
        {
            _remoteConfigStrategy = new RemoteConfigStrategy(Context, configs, configService, Application.Info.Version);
            await _remoteConfigStrategy.TryUpdateConfigsFromServer();
        }

        using (Step("SupportCommandsStrategy"))
        {
            _commandsStrategy = new SupportCommandsStrategy(Context);
            await MakeCommandsLogic();
        }

        _velmolyticsStrategy = new VelmolyticsStrategy(Context);

        DebugStopwatch Step(string name) => new(name, startup, isMainThread: false);
    }

    private PermanentAndVolatileStrategy PrepareDeviceProfile()
    {
        var strategy = new PermanentAndVolatileStrategy(Context, sourceValidatorService, crashReporter);
        if (!commonProfile.IsPermanentSent) strategy.PreparePermanentProfile();
        else if (IsVolatileProfileStale) strategy.PrepareVolatileProfile();
        return strategy;
    }

    private async Task RegisterIfNeeded()
    {
        if (string.IsNullOrEmpty(commonProfile.ServerUserId) || string.IsNullOrEmpty(commonProfile.AuthToken))
            await new RegisterStrategy(Context).RequestUsedIdAndToken();
    }

    private async Task SendDeviceProfile(PermanentAndVolatileStrategy strategy)
    {
        strategy.SetHeader();
        if (!commonProfile.IsPermanentSent) await strategy.SendPermanentProfile();
        else if (IsVolatileProfileStale) await strategy.SendVolatileProfile();
    }

    /// <summary>Once a launch: a backend that names such an expiry names it in every token reply.</summary>
    internal void WarnOfUnholdableExpiry()
    {
        if (_hasWarnedOfExpiry) return;

        _hasWarnedOfExpiry = true;
        LogWarning("The token reply names an expiry that no date can hold, so the token is used until refused.");
    }

    // Each address is told of once a launch: its record keeps it from being asked again.
    private void ReportFailed(string address, string how) =>
        LogWarning($"{address} {how}, so the shipped address is used in its place for the rest of this launch.");

    private async Task SendWithFreshToken(string data)
    {
        if (_refreshTokenStrategy is null || _profileStrategy is null) return;

        try
        {
            if (_refreshTokenStrategy.IsTokenExpired()) await _refreshTokenStrategy.RefreshToken(MakeOauthRequest);
        }
        catch (Exception failure) when (IsExpected(failure))
        {
            LogWarning($"Token refresh failed: {failure.Message.TrimEnd('.')}.");
            return;
        }

        await _profileStrategy.SendProfileToServer(data);
    }

    /// <summary>
    /// Whether a failure is one that a backend, or the way to it, can cause, a reply that lacks what the game needs among
    /// them. These are told in a line; anything else is the game's own, told with its trace.
    /// </summary>
    internal static bool IsExpected(Exception failure) => Http.IsServersDoing(failure) || failure is InvalidDataException;
}
