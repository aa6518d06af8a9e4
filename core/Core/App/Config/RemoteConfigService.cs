/*
 * Subscribes to the provider once ConfigService has filled the sections, so delivered values land
 * on top of the device's or built-in ones. Each delivery is matched to the live sections by name,
 * then merged by property name through reflection. The live objects stay the same instances, so
 * services that hold them see the new values. Without a provider the service does nothing.
 */
using System.Reflection;

namespace Qel.Core;

/// <summary>Copies what an optional provider delivers into the live config sections, property by property.</summary>
[RequireService(typeof(ConfigService))]
[RequireService(typeof(IRemoteConfig), atleastOne: false)]
public sealed class RemoteConfigService(IReadOnlyList<ConfigSection> configs, IRemoteConfig? remote = null) : Service
{
    public IRemoteConfig? Implementation => remote;

    public override string LogTag => "RemoteConfig";

    protected override Task InitializeAsync()
    {
        remote?.SubscribeToConfigsUpdate(OnConfigsUpdated);
        return Task.CompletedTask;
    }

    public override void Terminate()
    {
        // Creates a delegate equal to the one subscribed, as both name the same method on the same
        // instance, so the provider can find the handler to remove.
        remote?.UnsubscribeToConfigsUpdate(OnConfigsUpdated);
        base.Terminate();
    }

    /// <summary>
    /// A property redeclared with another type can be listed twice under one name. Keeping the
    /// first stops ToDictionary in Merge from throwing on the duplicate.
    /// </summary>
    private static IEnumerable<PropertyInfo> GetProperties(ConfigSection entry) =>
        entry.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public).DistinctBy(property => property.Name);

    private void OnConfigsUpdated(IReadOnlyList<ConfigSection> remoteConfigs)
    {
        // Walks the live sections, so a delivered section without a live counterpart is ignored.
        // One that wasn't delivered is reported and keeps its values, and the rest still go
        // through.
        foreach (var live in configs)
        {
            if (remoteConfigs.FirstOrDefault(entry => entry.Name == live.Name) is not { } source)
                Report($"Failed to find entry with name ({live.Name}) in remote entries");
            else if (Merge(source, live))
                live.OnConfigUpdated();
        }
    }

    /// <summary>Answers whether the last property that both sections have was copied.</summary>
    private bool Merge(ConfigSection source, ConfigSection live)
    {
        var sourceProperties = GetProperties(source).ToDictionary(property => property.Name);
        var updated = false;
        foreach (var property in GetProperties(live))
        {
            if (!sourceProperties.TryGetValue(property.Name, out var sourceProperty))
            {
                Report($"Failed to find to ({property.Name}) in remote entry");
                continue;
            }

            try
            {
                // Copies the reference, not the contents: a list is afterwards shared with the
                // delivered section. A value whose type doesn't fit throws here, and the handler
                // reports it and goes on with the next property.
                property.SetValue(live, sourceProperty.GetValue(source));
                updated = true;
            }
            catch (Exception exception)
            {
                var cause = $"{exception.GetType().Name}\n{exception.Message}";
                Report($"Failed to convert to {property.PropertyType.Name} ({property.Name})\n{cause}");
                updated = false;
            }
        }

        return updated;
    }

    /// <summary>
    /// The exception is only created for the log and not thrown, so the merge continues.
    /// </summary>
    private void Report(string message) => LogException(new InvalidOperationException(message));
}
