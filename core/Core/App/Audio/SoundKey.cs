namespace Qel.Core;

/// <summary>A sound's address: its category's name, a point and its own name. An enum is named like its category.</summary>
public static class SoundKey
{
    public static string Of(string category, string name) => $"{category}.{name}";

    public static string Of<T>(T sound) where T : struct, Enum => Of(typeof(T).Name, sound.ToString());
}
