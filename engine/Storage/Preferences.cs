/*
 * Keeps string values in one dictionary per store, which the engine context supplies, and writes
 * them as indented JSON. Numbers are stored as culture-independent text and parsed again on each
 * read. The file is loaded when the store is constructed; setters and deletions then change memory
 * and a dirty flag, and nothing reaches the disk until a save, which disposing the store also
 * runs.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Qel.Engine;

/// <summary>Small settings of this installation, by key. They are written on <see cref="Save"/> and on quitting.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static Store Current => EngineContext.Local<Store>();

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    /// <summary>
    /// A key whose stored value is null gives the fallback too, although HasKey answers true for
    /// it.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Current.Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value)
    {
        // Compared before the assignment, which would make the two equal; the "or" keeps an
        // earlier unsaved change marked.
        Current.IsDirty |= Current.Values.GetValueOrDefault(key) != value;
        Current.Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => Current.IsDirty |= Current.Values.Remove(key);

    public static void Save() => Current.Save();

    /// <summary>
    /// Text that doesn't parse as the type gives the fallback: "1.5" read by GetInt does.
    /// </summary>
    private static T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private sealed class Store : IDisposable
    {
        /// <summary>A file that could not be read is kept beside the new one rather than overwritten.</summary>
        private bool _isUnreadable;

        public Store() => Values = Load();

        public Dictionary<string, string?> Values { get; }

        public bool IsDirty { get; set; }

        public void Dispose() => Save();

        public void Save()
        {
            if (!IsDirty) return;
            try
            {
                // The damaged file must be moved before its name is written again. Clearing the
                // flag then keeps later saves from setting aside the good file.
                if (_isUnreadable && DataFolder.Exists(FileName)) DataFolder.SetAside(FileName);
                _isUnreadable = false;
                DataFolder.WriteText(FileName, JsonConvert.SerializeObject(Values, Formatting.Indented));
                // Reached only after the write succeeds, so a failed save stays dirty and the next
                // one tries again.
                IsDirty = false;
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                Log.Error($"Can't save the preferences: {exception.Message}");
            }
        }

        private Dictionary<string, string?> Load()
        {
            try
            {
                // A file holding just the JSON word null deserializes to null, hence the empty
                // dictionary at the end.
                return JsonConvert.DeserializeObject<Dictionary<string, string?>>(DataFolder.ReadText(FileName) ?? "{}") ?? [];
            }
            catch (Exception exception) when (exception is JsonException || DataFolder.IsFileError(exception))
            {
                Log.Warning($"Can't read the preferences: {exception.Message}");
                _isUnreadable = exception is JsonException;
                return [];
            }
        }
    }
}
