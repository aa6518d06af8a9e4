using Qel.Utilities;

namespace Qel.Core;

/// <summary>Fills every config section at the start: from this version's file on the device, else the built-in one.</summary>
[RequireService(typeof(SystemView))]
public sealed class ConfigService(IReadOnlyList<ConfigSection> configs) : Service, IDebugEntry
{
    /// <summary>Within the data folder. Each application version has its own, and so starts from the built-in values.</summary>
    public static string PathInPersistentData => $"{ConfigHelper.Folder}/{Application.Info.Version}";

    public string Name => "Configs";

    public bool Foldable => true;

    public float SortingWeight => 1;

    public override string LogTag => "Config";

    public static void DeleteConfigsFromPersistentData()
    {
        foreach (var file in DataFolder.List(PathInPersistentData).ToList()) DataFolder.Delete(file);
    }

    public void SaveCurrentConfigOnDevice()
    {
        foreach (var config in configs) ConfigHelper.SaveSectionToPersistentData(config);
    }

    public DebugEntryResult Draw(Prefs prefs)
    {
        if (Gui.Button("ResetCurrentConfigToDefault"))
        {
            DeleteConfigsFromPersistentData();
            return DebugEntryResult.Restart;
        }

        ConfigGUI.DrawAllEntries(prefs, configs);

        // Until they are loaded the sections hold bare defaults, which on the device would hide the built-in files for good.
        if (Gui.Changed && State.IsReady()) SaveCurrentConfigOnDevice();
        return DebugEntryResult.Nothing;
    }

    protected override async Task InitializeAsync()
    {
        var builtIn = configs.Where(config => !ConfigHelper.TryPopulateFromPersistentDataTo(config));
        await Task.WhenAll(builtIn.Select(ConfigHelper.PopulateFromAssetsTo));
        foreach (var config in configs) config.OnConfigLoaded();
    }
}
