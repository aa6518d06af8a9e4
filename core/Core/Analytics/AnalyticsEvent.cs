/*
 * Gives an event its names, its once-only flag and its parameters. The names and the flag come
 * from the attribute on the concrete class, found by reflection and then cached by type.
 * Parameters are gathered on the instance until a driver reads them through GetParams.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>Something worth counting. Each kind is a class, named by its <see cref="AnalyticsEventAttribute"/>.</summary>
public abstract class AnalyticsEvent
{
    private static readonly ConcurrentDictionary<Type, AnalyticsEventAttribute?> Events = new();

    private Dictionary<string, object?> _params = [];

    protected AnalyticsEvent() => (Names, IsUnique) = (GetName(GetType()), GetIsUnique(GetType()));

    public EventNames Names { get; }

    public bool IsUnique { get; }

    public static EventNames GetName(Type type)
    {
        // An event class with no attribute of its own or inherited cannot be constructed, since
        // the constructor comes through here.
        var named = GetAttr(type) ?? throw new InvalidOperationException($"{type.Name} has no {nameof(AnalyticsEventAttribute)}");
        // With the name "a" and a null or empty override, both names are "a".
        return new EventNames(named.Name, string.IsNullOrEmpty(named.OverrideName) ? named.Name : named.OverrideName);
    }

    public static bool GetIsUnique(Type type) => GetAttr(type)?.IsUnique ?? false;

    /// <summary>Parameters keep the order of adding; a replaced value keeps its place.</summary>
    public void AddParam(string name, object? value) => _params[name] = value;

    /// <summary>
    /// Hands out the event's own dictionary, not a copy, so a caller that changes it changes the
    /// event.
    /// </summary>
    public Dictionary<string, object?> GetParams() => _params;

    public void SetParams(Dictionary<string, object?> parameters) => _params = parameters;

    public override string ToString() => List($"{Names.Name} ({GetType().Name}) with params:", _params);

    internal static string List(string heading, Dictionary<string, object?> parameters)
    {
        var text = new StringBuilder().AppendLine(heading);
        if (parameters.Count == 0) text.AppendLine("Empty");
        foreach (var (name, value) in parameters) text.AppendLine($"{name}: {JsonConvert.SerializeObject(value)}");
        return text.ToString();
    }

    private static AnalyticsEventAttribute? GetAttr(Type type) =>
        Events.GetOrAdd(type, static type => type.GetCustomAttribute<AnalyticsEventAttribute>());
}
