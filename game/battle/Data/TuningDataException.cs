namespace Ostrel.Runtime.Configs;

/// <summary>Bad tuning data: the file, the key and what is wrong.</summary>
public sealed class TuningDataException(string file, string key, string problem)
    : ContentException(key.Length == 0 ? $"{file}: {problem}" : $"{file}: {key}: {problem}");
