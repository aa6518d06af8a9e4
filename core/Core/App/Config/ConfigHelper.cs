/*
 * Turns a section's name into an asset address and a device path, and moves its values between
 * those places and the live object. ConfigService tries the device file first and asks for the
 * asset only when that attempt answers false. Both reads fill the existing section in place, so
 * properties that the JSON omits keep their values. Failures end here as a result or a log entry,
 * which lets the other sections carry on.
 */
using Newtonsoft.Json;
using Qel.Utilities;

namespace Qel.Core;

/// <summary>The config file format: where a section's files are, and how they are read and written.</summary>
public static class ConfigHelper
{
    internal const string Folder = "Configs";

    /// <summary>
    /// The space is added by hand, since file systems allow it: "My Config" becomes "MyConfig". The
    /// other characters depend on the platform, and names that differ only in removed characters
    /// share one file.
    /// </summary>
    private static readonly char[] Invalid = [.. Path.GetInvalidFileNameChars(), .. Path.GetInvalidPathChars(), ' '];

    public static JsonSerializerSettings JsonSerializerSettings { get; } = Settings(ObjectCreationHandling.Auto);

    /// <summary>
    /// Replace builds new lists and nested objects instead of adding to the defaults. With Auto, a
    /// default list of one entry and a file that repeats this entry would end up with two.
    /// </summary>
    public static JsonSerializerSettings JsonPopulateSettings { get; } = Settings(ObjectCreationHandling.Replace);

    public static string FixName(string name) => string.Concat(name.Split(Invalid));

    /// <summary>False when the device has no file for the section, or one that can't be read to its end.</summary>
    public static bool TryPopulateFromPersistentDataTo(ConfigSection section)
    {
        try
        {
            // A missing file arrives as null and answers false without an exception. Populating
            // writes as it reads, so a file that breaks midway may already have set some
            // properties before the built-in values are applied over them.
            if (DataFolder.ReadText(DevicePath(section)) is not { } json) return false;

            JsonConvert.PopulateObject(json, section, JsonPopulateSettings);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Never fails: what can't be read is logged, and keeps its default.</summary>
    public static async Task PopulateFromAssetsTo(ConfigSection section)
    {
        // Declared outside the try so that the handler can tell the stages apart: still null means
        // that loading failed, otherwise the text arrived but didn't parse or fit.
        string? json = null;
        try
        {
            json = await Assets.LoadAsync<string>(new AssetReference($"{Folder}/{FixName(section.Name)}"));
            JsonConvert.PopulateObject(json, section, JsonPopulateSettings);
        }
        catch (Exception)
        {
            if (json is null) Log.Warning($"Can't load {FileName(section)}: the asset failed to load");
            else Log.Error($"Can't load config {FileName(section)}: wrong json\n{json}");
        }
    }

    public static void SaveSectionToPersistentData(ConfigSection section)
    {
        var path = DevicePath(section);
        try
        {
            DataFolder.WriteText(path, JsonConvert.SerializeObject(section, Formatting.Indented, JsonSerializerSettings));
        }
        catch (Exception)
        {
            Log.Error($"Can't save config {section.Name} to {DataFolder.FullPath(path)}");
        }
    }

    private static string FileName(ConfigSection section) => $"{FixName(section.Name)}.json";

    private static string DevicePath(ConfigSection section) => $"{ConfigService.PathInPersistentData}/{FileName(section)}";

    /// <summary>
    /// With Auto, "$type" is written only where a value's class differs from the declared one, and
    /// ConfigTypeBinder decides which of these names may be read back.
    /// </summary>
    private static JsonSerializerSettings Settings(ObjectCreationHandling creation) => new()
    {
        ContractResolver = ContractResolver.Shared,
        ObjectCreationHandling = creation,
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new ConfigTypeBinder(),
        Converters = [new AssetReferenceJsonConverter()],
    };
}
