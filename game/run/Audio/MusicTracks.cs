namespace Ostrel.Runtime.Audio;

/// <summary>The music of each module. A track loops until the next one is played.</summary>
[AudioCategoryContainer(AudioType.Music, singleMode: true)]
public enum MusicTracks { Lobby, Road }
