/*
 * Pins the order in which a development build starts its root services, checked in two ways
 * against one list. The first test lets the container inject the services into a StartLog, which
 * begins watching in Initialize; the second resolves them inside the install callback. Both run
 * one unawaited watcher per service that appends the service's type once its StartAwaiter
 * completes.
 */
using Ostrel.Runtime.Game.Stats;
using Qel.Core;

namespace Plenvara.Tests.Core;

public sealed class StartOrderTests
{
    /// <summary>
    /// The sequence matters as well as the membership. An additional root service is filtered out
    /// of the first comparison but makes the second one fail.
    /// </summary>
    private static readonly Type[] RootServices =
    [
        typeof(InstallSourceValidatorService), typeof(SystemView), typeof(ConfigService), typeof(StaticLogoHider),
        typeof(ProfileService), typeof(PlayerStatsProvider), typeof(ProfileSaverService), typeof(SaveFailedNotice),
        typeof(AudioService), typeof(NetworkService), typeof(FullscreenSpinner), typeof(TableLocalizer),
        typeof(ExitService), typeof(Gdpr), typeof(UserConsent), typeof(NoInternetService), typeof(ServerService),
        typeof(UserInfo), typeof(AnalyticsService), typeof(Wallet), typeof(UpdateMe), typeof(VelmolyticDriver),
        typeof(AppsflyerDriver), typeof(FirebaseInitializer), typeof(CrashlyticsController), typeof(FirebaseDriver),
        typeof(VibrationService), typeof(HelpShiftService), typeof(ScreenBlur), typeof(AdsService),
        typeof(AdsInterWithTimerService), typeof(MonetizationMediatorService), typeof(MaxMediator),
    ];

    [Fact]
    public void A_development_build_starts_the_root_services_in_one_known_order()
    {
        using var game = HeadlessGame.Start(options: new GameOptions
        {
            Build = BuildType.Development,
            Install = container => container.Bind<StartLog>().AsInterfacesAndSelf(),
        });

        // The debug tools bring services of their own.
        Assert.Equal(RootServices, game.Resolve<StartLog>().Started.Where(RootServices.Contains));
    }

    [Fact]
    public void A_development_build_starts_the_services_in_a_fixed_order()
    {
        // Created before the game because the install callback, which runs during the start,
        // captures it.
        List<Type> started = [];

        using var game = HeadlessGame.Start(options: new GameOptions
        {
            Build = BuildType.Development,
            Install = root => root.ResolveAll<Service>().ForEach(service => Watch(service).Forget()),
        });

        Assert.Equal(RootServices, started);

        // Nobody awaits these watchers, so a service that has not started when the comparison runs
        // is simply missing from the list.
        async Task Watch(Service service)
        {
            await service.StartAwaiter();
            started.Add(service.GetType());
        }
    }

    private sealed class StartLog(IReadOnlyList<Service> services) : IInitializable
    {
        public List<Type> Started { get; } = [];

        public void Initialize()
        {
            // The watchers run side by side. Awaiting them in turn would record the injected order
            // instead of the start order.
            foreach (var service in services) Note(service).Forget();
        }

        private async Task Note(Service service)
        {
            await service.StartAwaiter();
            Started.Add(service.GetType());
        }
    }
}
