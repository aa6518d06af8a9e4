/*
 * Collects the concrete event classes by reflection when the drawer is created, then draws three
 * analytics drivers against that one list. For each driver the stale event entries are dropped
 * first, then the header decides whether the settings, properties and events are drawn at all.
 * Edits go straight into the driver's config object. An event without a stored entry is drawn from
 * a temporary one, which joins the config only if its data makes sense after the edit.
 */
using System.Reflection;
using Qel.Utilities;
using static Qel.Utilities.GUITools;

namespace Qel.Core;

/// <summary>Edits the analytics section: each driver's settings and user properties, and what it sends of each event.</summary>
public sealed class AnalyticsConfigDrawer : ConfigSectionDrawer<AnalyticsConfig>
{
    private const int ButtonSize = 20;

    /// <summary>With the inherited ones, since events of one family share their parameters' names.</summary>
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    private static readonly GuiStyle TitleLabel = GuiStyle.Label with { FontSize = 21, IsBold = true };

    private readonly List<(string Name, string[] Parameters)> _events =
    [
        .. typeof(AnalyticsEvent).GetAllInheritedTypesInAllAssemblies()
            .Where(type => !type.IsAbstract)
            .Select(type => (AnalyticsEvent.GetName(type).Name, ParametersOf(type))),
    ];

    protected override void Draw(Prefs prefs, AnalyticsConfig config, IReadOnlyList<ConfigSection> configs)
    {
        using var row = Gui.Row();
        Gui.Space(15);
        using var column = Gui.Column();
        DrawSimpleFields(config);
        DrawAnalyticsDriver(config.VelmolyticDriverData, prefs, "Rovarudezav");
        DrawAnalyticsDriver(config.AppsflyerDriverData, prefs, "AppsFlyer");
        DrawAnalyticsDriver(config.FirebaseDriverData, prefs, "Firebase");
    }

    /// <summary>
    /// Takes the value of a constant, not the name of its field: a const string Level = "lvl"
    /// yields the parameter "lvl". Static readonly fields are filtered out by IsLiteral, and
    /// FlattenHierarchy adds a base class's public and protected constants but not its private
    /// ones.
    /// </summary>
    private static string[] ParametersOf(Type eventType) =>
    [
        .. eventType.GetFields(Statics)
            .Where(field => field.IsLiteral)
            .Select(field => $"{field.GetRawConstantValue()}"),
    ];

    private static bool DrawHeader(AnalyticsDriverConfig config, Prefs prefs, string name)
    {
        using var row = Gui.Row();
        config.Enabled = Gui.Toggle(config.Enabled, width: 10);
        if (config.Enabled) return DrawFoldout(name, prefs, $"{nameof(AnalyticsConfigDrawer)}.{name}");

        (var wasEnabled, Gui.Enabled) = (Gui.Enabled, false);
        // A disabled driver gets a closed foldout without a prefs key, so the open state
        // remembered for it is not touched, and the false result keeps its body from being drawn.
        DrawFoldout(name, false);
        // Puts back the former value instead of true, so that a surrounding disabled area stays
        // disabled.
        Gui.Enabled = wasEnabled;
        return false;
    }

    private static void DrawPropertiesList(List<string> properties)
    {
        for (var i = 0; i < properties.Count; i++)
        {
            using var row = Gui.Row();
            properties[i] = DrawField("", properties[i]);
            // Stepping the index back keeps the next row from being skipped: of three rows,
            // removing the one at 1 sets i to 0, and the loop goes on at 1 with the former last
            // row.
            if (Gui.Button("-", ButtonSize)) properties.RemoveAt(i--);
        }

        using var lastRow = Gui.Row();
        Gui.Label(" ");
        if (Gui.Button("+", ButtonSize)) properties.Add("");
    }

    private static void DrawEvent(AnalyticsDriverConfig config, string name, string[] parameters)
    {
        var data = config.EventsData.FirstOrDefault(entry => entry.Name == name) ?? new() { Name = name };
        // The config stores what is disabled while the toggle shows what is enabled, hence the
        // negation in both directions, here and for the parameters below.
        data.FullyDisabled = !DrawField(name, !data.FullyDisabled);
        if (!data.FullyDisabled && parameters.Length > 0)
        {
            using var box = BeginSectionScope();
            foreach (var parameter in parameters)
            {
                if (DrawField(parameter, !data.DisabledParams.Contains(parameter))) data.DisabledParams.Remove(parameter);
                else data.DisabledParams.Add(parameter);
            }
        }

        if (data.MakeSense) config.EventsData.Add(data);
    }

    /// <summary>
    /// An entry is dropped when it no longer makes sense, or when no concrete event class reports
    /// its name, as happens once an event is deleted from the code.
    /// </summary>
    private bool IsStale(AnalyticsDriverConfig.EventData data) =>
        !data.MakeSense || !_events.Exists(known => known.Name == data.Name);

    /// <summary>
    /// The cleaning runs only while nothing has been marked as changed, because assigning its
    /// result over a true Gui.Changed could turn it to false and lose an edit made earlier in the
    /// same pass.
    /// </summary>
    private void DrawAnalyticsDriver(AnalyticsDriverConfig config, Prefs prefs, string name)
    {
        // Counts as an edit, so that the cleaned section is saved.
        if (!Gui.Changed) Gui.Changed = config.EventsData.RemoveWhere(IsStale) > 0;
        if (!DrawHeader(config, prefs, name)) return;

        using var box = BeginSectionScope();
        DrawSimpleFields(config, nameof(config.Enabled), nameof(config.Properties));
        Gui.Space(12);
        Gui.Label("Supported Properties", style: TitleLabel);
        DrawPropertiesList(config.Properties);
        Gui.Label("Supported Events", style: TitleLabel);
        foreach (var (eventName, parameters) in _events) DrawEvent(config, eventName, parameters);
    }
}
