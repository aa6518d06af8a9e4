using Qel.Utilities;

namespace Qel.Core;

/// <summary>Draws every config section under a foldout, each with the editor made for its class.</summary>
public static class ConfigGUI
{
    private const string FrameworkPrefix = "__";

    public static void DrawAllEntries(Prefs prefs, IReadOnlyList<ConfigSection> configs)
    {
        // Without a culture's rules "_" would sort after the capitals.
        var ordered = configs.OrderBy(config => GetOrderName(config).Replace('_', ' '), StringComparer.OrdinalIgnoreCase);
        foreach (var config in ordered)
        {
            using var box = GUITools.BeginSectionScope();
            var drawer = GetDrawer(config);
            if (GUITools.DrawFoldout(config.Name, prefs, $"{config.Name}.Visible", isOpenAtFirst: drawer.DefaultVisible))
                drawer.DrawInternal(prefs, config, configs);
        }
    }

    public static ConfigSectionDrawer GetDrawer(ConfigSection entry)
    {
        var drawers = EngineContext.Local<Dictionary<Type, ConfigSectionDrawer>>();
        if (drawers.TryGetValue(entry.GetType(), out var known)) return known;

        var wanted = typeof(ConfigSectionDrawer<>).MakeGenericType(entry.GetType());
        var editor = wanted.GetAllInheritedTypesInAllAssemblies().FirstOrDefault(type => type.BaseType == wanted)
            ?? typeof(ConfigSectionDrawer.Default);
        return drawers[entry.GetType()] = (ConfigSectionDrawer)Activator.CreateInstance(editor)!;
    }

    /// <summary>The framework's sections sort before the game's.</summary>
    public static string GetOrderName(ConfigSection entry) =>
        entry.GetType().Assembly == typeof(ConfigGUI).Assembly ? FrameworkPrefix + entry.Name : entry.Name;
}
