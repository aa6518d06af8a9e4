namespace Ostrel.Runtime.Audio;

/// <summary>The music of the lobby and of each street. A track loops until the next one is played.</summary>
[AudioCategoryContainer(AudioType.Music, singleMode: true)]
public enum MusicTracks { Lobby, Road, Docks, Uptown }
