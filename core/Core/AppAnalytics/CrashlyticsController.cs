/*
 * Requires Firebase to be ready, or its own start fails, then sets the user id and forwards the
 * engine's unhandled exceptions until its disposer unsubscribes.
 */
using Qel.Sdks;

namespace Qel.Core;

/// <summary>Ties the crash reporter to the player, and hands it every failure that nobody awaited.</summary>
[RequireService(typeof(FirebaseInitializer))]
[RequireService(typeof(UserInfo))]
public sealed class CrashlyticsController(FirebaseInitializer initializer, UserInfo userInfo, ICrashReporter reporter) : Service
{
    public override string LogTag => "Crashlytics";

    protected override Task InitializeAsync()
    {
        initializer.EnsureReadyFor("Crashlytics");
        reporter.SetUserId(userInfo.Id);

        var engine = EngineContext.Current;
        engine.UnhandledException += Report;
        AddDisposer(Disposable.Create(() => engine.UnhandledException -= Report));
        return Task.CompletedTask;
    }

    /// <summary>
    /// An aggregate is reported as its first inner exception, without the others; an empty one is
    /// reported itself.
    /// </summary>
    private void Report(Exception exception) =>
        reporter.LogException(exception is AggregateException { InnerException: { } first } ? first : exception);
}
