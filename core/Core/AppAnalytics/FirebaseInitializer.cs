using Qel.Sdks;

namespace Qel.Core;

/// <summary>
/// Brings up the app-analytics SDK, which also carries crash reports and push messages. It waits for the player's id, and so
/// also for the consent question.
/// </summary>
[RequireService(typeof(SystemView))]
[RequireService(typeof(UserInfo))]
public sealed class FirebaseInitializer(UserInfo userInfo, IAppAnalytics sdk) : Service
{
    public override string LogTag => "Firebase";

    /// <summary>Fails the start of a service that cannot work without the SDK.</summary>
    public void EnsureReadyFor(string user)
    {
        if (State == ServiceState.Ready) return;
        throw new InvalidOperationException(
            $"{user} - can't start because Firebase isn't available. {nameof(FirebaseInitializer)}.State: {State}");
    }

    protected override async Task InitializeAsync()
    {
        var status = await sdk.CheckAndFixDependenciesAsync();
        if (status != DependencyStatus.Available)
            throw new InvalidOperationException($"Failed to initialize Firebase. DependencyStatus is {status}");

        sdk.SetCollectionEnabled(true);
        sdk.SetUserId(userInfo.Id);
    }
}
