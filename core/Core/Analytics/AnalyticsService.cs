/*
 * Passes each event through a chain of checks before any driver sees it. LogEvent stops everything
 * while the install source is unknown, then adds the parameters registered for that event class;
 * Broadcast drops repeated once-only events and excluded names, and hands the rest to every
 * driver. User properties take a path of their own, filtered only by each driver's list of
 * accepted names.
 */
using Qel.Core.Facade;
using Qel.Utilities;

namespace Qel.Core;

/// <summary>The one road of every analytics event: it decides what may go out and hands that to each driver.</summary>
[RequireService(typeof(ConfigService))]
[RequireService(typeof(ProfileService))]
[RequireService(typeof(ServerService))]
public sealed partial class AnalyticsService(
    CommonProfile profile,
    InstallSourceValidatorService installSourceService,
    PlayedTimeProvider playedTimeProvider,
    IReadOnlyList<AnalyticsDriver> drivers,
    AnalyticsConfig config,
    AnalyticsProfile analyticsProfile,
    IMonoFacade monoFacade) : Service
{
    private readonly Dictionary<Type, OrderedDictionary<string, string>> _customParams = [];

    public override bool EnableLogging => config.EnableLogging;

    public override string LogTag => "Analytics";

    /// <summary>Works before the service has started: each driver holds its events until it is ready.</summary>
    public void LogEvent(AnalyticsEvent analyticsEvent)
    {
        // Leaving here comes before the once-only mark is set, so a unique event dropped now can
        // still go out later.
        if (installSourceService.InstallSource == InstallMode.Unknown)
        {
            LogError("Install source is Unknown, so events not gonna sent");
            return;
        }

        if (_customParams.TryGetValue(analyticsEvent.GetType(), out var custom))
        {
            // A registered value replaces one that the event set itself under the same name.
            foreach (var (name, value) in custom) analyticsEvent.AddParam(name, value);
        }

        Broadcast(analyticsEvent);
    }

    /// <summary>Adds a parameter to every later event of exactly this class.</summary>
    public void UpdateParams<TEvent>(string name, string value) where TEvent : AnalyticsEvent
    {
        // Keeps the parameters already registered for this class; only the given name is then
        // added or overwritten.
        _customParams.TryAdd(typeof(TEvent), []);
        _customParams[typeof(TEvent)][name] = value;
    }

    public void UpdateParams<TEvent>(string name, int value) where TEvent : AnalyticsEvent =>
        UpdateParams<TEvent>(name, $"{value}");

    public void UpdateParams<TEvent, TEnum>(string name, TEnum value) where TEvent : AnalyticsEvent where TEnum : Enum =>
        UpdateParams<TEvent>(name, value.ToDescription());

    /// <summary>
    /// Does nothing when the class or the name was never registered.
    /// </summary>
    public void RemoveParams<TEvent>(string name) where TEvent : AnalyticsEvent =>
        _customParams.GetValueOrDefault(typeof(TEvent))?.Remove(name);

    public void LogUserProperties(AnalyticsProperties source) => LogUserProperties(source.GetUserProperties());

    public void LogUserProperties(Dictionary<string, object?> properties)
    {
        foreach (var driver in drivers)
        {
            // A driver without a config accepts nothing, and one left with no accepted property is
            // not called.
            var accepted = properties.Where(property => driver.Config?.Properties.Contains(property.Key) ?? false).ToDictionary();
            if (accepted.Count > 0) driver.SetUserProperties(accepted);
        }
    }

    private void Broadcast(AnalyticsEvent analyticsEvent)
    {
        var name = analyticsEvent.Names.Name;
        if (analyticsEvent.IsUnique)
        {
            // Add answers false for a name already recorded, which ends a repeat here. The record
            // is by name, so two classes that share a name also share the one sending.
            if (!analyticsProfile.CompletedUniqueEvents.Add(name)) return;
            analyticsProfile.Save();
        }

        if (config.ExclusionEvents.Contains(name)) return;
        foreach (var driver in drivers) driver.LogEvent(analyticsEvent);
    }
}
