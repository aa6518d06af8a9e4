/*
 * Ties the splash's progress to the end of each service's start. WaitForServices registers a wait
 * for each listed service; when one ends, Mark sends the bar to that service's percentage and may
 * change the step text. The waits run side by side, so their order follows the services and not
 * the list.
 */
namespace Qel.Core;

public partial class AppSplash
{
    private void WaitForServices()
    {
        // Either source may supply the id, and the later one to end with a non-empty id overwrites
        // the label.
        WhenLoaded<ProfileService>(_ => ShowUserId(_commonProfile.ServerUserId));
        WhenLoaded<UserInfo>(userInfo => ShowUserId(userInfo.Id));

        Mark<ConfigService>(3);
        Mark<ProfileService>(6);
        Mark<NetworkService>(10, "splash.loading.second");
        Mark<UserConsent>(25, "splash.loading.third");
        Mark<NoInternetService>(30);
        Mark<UpdateMe>(35);
        Mark<ServerService>(60);
        Mark<UserInfo>(65, "splash.loading.fourth");
        Mark<AnalyticsService>(80);
        Mark<FirebaseInitializer>(95);
    }

    private void ShowUserId(string? id)
    {
        if (!string.IsNullOrEmpty(id)) Write(UserId, Localizer.Translate("splash.user.id", id));
    }

    private void Mark<TService>(int percent, string? stepKey = null) where TService : Service
    {
        // A mark without a key leaves the former step's text standing, because Write ignores null.
        var step = stepKey is null ? null : Localizer.Translate(stepKey);
        WhenLoaded<TService>(_ =>
        {
            Write(CurrentLoadingModule, step);
            MoveBar(percent, seconds: 1);
        });
    }

    /// <summary>Acts when the service has ended its start, well or badly, unless the splash has gone by then.</summary>
    private void WhenLoaded<TService>(Action<TService> action) where TService : Service
    {
        // A service that isn't in the list gets no wait, so its mark is passed over.
        if (_services.OfType<TService>().FirstOrDefault() is { } service) WaitFor(service).Forget();

        async Task WaitFor(TService loading)
        {
            await loading.LoadAwaiter();
            // Checked after the wait, since the service may end its start when the splash is
            // already de-initialised.
            if (IsInited) action(loading);
        }
    }
}
