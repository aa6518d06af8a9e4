namespace Qel.Core;

/// <summary>A key was read that the common config does not define as that kind of value.</summary>
public sealed class MissingSettingsException(string key) : Exception($"Can't found settings for '{key}'!");
