using Newtonsoft.Json;

namespace Qel.Engine;

/// <summary>A set of groups through which sources play.</summary>
public sealed record AudioMixer([JsonProperty(Required = Required.Always)] IReadOnlyList<AudioMixerGroup> Groups)
{
    /// <summary>Null when the mixer has no such group.</summary>
    public AudioMixerGroup? FindGroup(string name) => Groups.FirstOrDefault(group => group.Name == name);

    internal static AudioMixer Parse(string json) =>
        JsonConvert.DeserializeObject<AudioMixer>(json) ?? throw new InvalidDataException("A mixer's file is empty");
}

/// <summary>One level for all the sources that play through it.</summary>
public sealed record AudioMixerGroup(string Name, float Volume);
