namespace Qel.Sdks;

/// <summary>Binds a local stand-in for every outside SDK. A host with real ones would bring its own installer.</summary>
public sealed class StandInsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<SdkJournal>().AsInterfacesAndSelf();
        container.Bind<AdMediationStandIn>().AsInterfacesAndSelf();
        container.Bind<AttributionStandIn>().AsInterfacesAndSelf();
        container.Bind<AppAnalyticsStandIn>().AsInterfacesAndSelf();
        container.Bind<CrashReporterStandIn>().AsInterfacesAndSelf();
        container.Bind<PushMessagingStandIn>().AsInterfacesAndSelf();
        container.Bind<ShareSheetStandIn>().AsInterfacesAndSelf();
        container.Bind<SupportChatStandIn>().AsInterfacesAndSelf();
        container.Bind<VibrationStandIn>().AsInterfacesAndSelf();
    }
}
