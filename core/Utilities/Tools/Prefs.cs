/*
 * Turns a short key into a prefixed name and looks the value up in a cache for its type, which
 * asks the preferences only for names it does not know yet. Booleans are kept as integers and
 * vectors as one float per component, each under a suffixed name. A name once cached is answered
 * from memory, so a change made to the preferences elsewhere is not seen until the key is deleted
 * here.
 */
namespace Qel.Utilities;

/// <summary>
/// The view state of a debug tool, kept in the preferences under a prefix. Tools set their state on every pass,
/// so names and values are cached and only a change reaches the store.
/// </summary>
public sealed class Prefs(string prefix)
{
    /// <summary>
    /// Holds the built names, so a tool that asks on every pass does not join the same strings
    /// again.
    /// </summary>
    private readonly Dictionary<(string Key, string Suffix), string> _keys = [];
    private readonly Cache<int> _intValues = new(Preferences.GetInt, Preferences.SetInt);
    private readonly Cache<float> _floatValues = new(Preferences.GetFloat, Preferences.SetFloat);
    private readonly Cache<string> _stringValues = new(Preferences.GetString, Preferences.SetString);

    /// <summary>The name that a key is stored under.</summary>
    public string GetKey(string key) => GetKey(key, "");

    public bool HasKey(string key) => Preferences.HasKey(GetKey(key));

    public void DeleteKey(string key)
    {
        var name = GetKey(key);
        Preferences.DeleteKey(name);
        // Without these, a later read would still answer the deleted value. The type last used for
        // the key is not recorded, so all three caches drop it.
        _intValues.Drop(name);
        _floatValues.Drop(name);
        _stringValues.Drop(name);
    }

    public int GetInt(string key, int defaultValue = 0) => _intValues.Get(GetKey(key), defaultValue);

    public void SetInt(string key, int value) => _intValues.Set(GetKey(key), value);

    public float GetFloat(string key, float defaultValue = 0) => _floatValues.Get(GetKey(key), defaultValue);

    public void SetFloat(string key, float value) => _floatValues.Set(GetKey(key), value);

    public string GetString(string key, string defaultValue = "") => _stringValues.Get(GetKey(key), defaultValue);

    public void SetString(string key, string value) => _stringValues.Set(GetKey(key), value);

    /// <summary>
    /// The suffix keeps a boolean apart from an integer with the same key. Only a stored 1 reads as
    /// true.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) => _intValues.Get(GetKey(key, ".b"), defaultValue ? 1 : 0) == 1;

    public void SetBool(string key, bool value) => _intValues.Set(GetKey(key, ".b"), value ? 1 : 0);

    public Vector2 GetVector2(string key, Vector2 defaultValue = default) =>
        new(_floatValues.Get(GetKey(key, ".x"), defaultValue.X), _floatValues.Get(GetKey(key, ".y"), defaultValue.Y));

    public void SetVector2(string key, Vector2 value)
    {
        _floatValues.Set(GetKey(key, ".x"), value.X);
        _floatValues.Set(GetKey(key, ".y"), value.Y);
    }

    /// <summary>
    /// X and Y go through the Vector2 methods, so a Vector2 and a Vector3 with the same key share
    /// those two values.
    /// </summary>
    public Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        new(GetVector2(key, defaultValue.AsVector2()), _floatValues.Get(GetKey(key, ".z"), defaultValue.Z));

    public void SetVector3(string key, Vector3 value)
    {
        SetVector2(key, value.AsVector2());
        _floatValues.Set(GetKey(key, ".z"), value.Z);
    }

    private string GetKey(string key, string suffix)
    {
        // Prefix "Map", key "Zoom" and suffix ".x" give "Map.Zoom.x".
        if (!_keys.TryGetValue((key, suffix), out var name)) _keys[(key, suffix)] = name = $"{prefix}.{key}{suffix}";
        return name;
    }

    /// <summary>
    /// The IEquatable constraint lets values be compared without boxing.
    /// </summary>
    private sealed class Cache<T>(Func<string, T, T> read, Action<string, T> write) where T : IEquatable<T>
    {
        private readonly Dictionary<string, T> _values = [];

        public T Get(string name, T defaultValue)
        {
            // Whatever the store answers is kept, so later reads of this name do not reach it.
            if (!_values.TryGetValue(name, out var value)) _values[name] = value = read(name, defaultValue);
            return value;
        }

        public void Set(string name, T value)
        {
            // A name that is not cached yet has nothing to compare with and is written at once.
            // For floats, Equals treats NaN as equal to NaN, so setting it repeatedly writes only
            // once.
            if (_values.TryGetValue(name, out var known) && known.Equals(value)) return;

            _values[name] = value;
            write(name, value);
        }

        public void Drop(string name) => _values.Remove(name);
    }
}
