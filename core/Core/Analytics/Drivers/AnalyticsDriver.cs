/*
 * Filters an event by the driver's config, stamps it with the played time, and either sends it or
 * queues it, depending on the service state. InitializeAsync loads the back end through
 * InternalLoad, then replays the queue in the order of logging. A derived driver supplies the
 * config, the loading and the sending.
 */
using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>Carries events to one back end: it filters and stamps them, and holds them until that back end has loaded.</summary>
[RequireService(typeof(Gdpr))]
[RequireService(typeof(SystemView))]
public abstract class AnalyticsDriver(PlayedTimeProvider playedTimeProvider) : Service
{
    private readonly Queue<(EventNames Names, Dictionary<string, object?> Parameters)> _eventsQueue = [];

    public abstract AnalyticsDriverConfig? Config { get; }

    public override bool EnableLogging => Config?.VerboseLogging ?? false;

    public static string GetParamsInfo(Dictionary<string, object?> parameters) =>
        AnalyticsEvent.List("Parameters:", parameters);

    public void LogEvent(AnalyticsEvent analyticsEvent)
    {
        // After a failed load events are dropped rather than queued, as only InitializeAsync
        // empties the queue.
        if (Config is not { Enabled: true } config || State == ServiceState.Failed) return;

        var settings = config.EventsData.FirstOrDefault(data => data.Name == analyticsEvent.Names.Name);
        if (settings is { FullyDisabled: true }) return;

        // Builds a new dictionary, so that what is stripped or stamped here does not reach the
        // event, which the other drivers also get. An event without settings keeps all its
        // parameters.
        var parameters = analyticsEvent.GetParams()
            .Where(pair => settings?.DisabledParams.Contains(pair.Key) != true)
            .ToDictionary();
        // Taken when the event is logged, so a queued one carries the time it happened, not the
        // time it was sent. It comes after the filter, so DisabledParams cannot strip it.
        parameters[AnalyticsConstants.PlayerTime] = playedTimeProvider.GetPlayedTime();
        if (State == ServiceState.Ready) SendEvent(analyticsEvent.Names, parameters);
        else _eventsQueue.Enqueue((analyticsEvent.Names, parameters));
    }

    public abstract void SetUserProperties(Dictionary<string, object?> properties);

    /// <summary>A text as it is, anything else as its JSON.</summary>
    protected static string AsText(object? value) => value as string ?? JsonConvert.SerializeObject(value);

    protected static bool Is<TEvent>(EventNames names) => names.Name == AnalyticsEvent.GetName(typeof(TEvent)).Name;

    /// <summary>Empty when the parameter is absent or was stripped.</summary>
    protected static string TextOf(Dictionary<string, object?> parameters, string name) =>
        $"{parameters.GetValueOrDefault(name)}";

    /// <summary>
    /// Only a boxed float counts: a missing or stripped value, or one of another type such as
    /// double, gives 0.
    /// </summary>
    protected static double RevenueOf(Dictionary<string, object?> parameters) =>
        parameters.GetValueOrDefault(AdRevenueEvent.NET_PAYOUT) as float? ?? 0;

    protected override async Task InitializeAsync()
    {
        try
        {
            if (Config is not { Enabled: true }) return;

            await InternalLoad();
            foreach (var (names, parameters) in _eventsQueue) SendEvent(names, parameters);
        }
        catch
        {
            LogError($"Analytics failed to load. Skip all delayed events. Total count is: {_eventsQueue.Count}");
            // Thrown on, so that the failure reaches whoever awaits the start.
            throw;
        }
        finally
        {
            // Runs on success, on failure and for a disabled driver alike, so no event is left to
            // be replayed twice.
            _eventsQueue.Clear();
        }
    }

    protected abstract Task InternalLoad();

    protected abstract void SendEvent(EventNames names, Dictionary<string, object?> parameters);
}
