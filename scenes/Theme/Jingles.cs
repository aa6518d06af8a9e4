using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>The tunes that open the popups of a life's big moments. Each name is an entry of the audio config.</summary>
[AudioCategoryContainer(AudioType.Sound)]
public enum Jingles { LevelUp, Treasure, Purr, Contract, Boss, Victory, Defeat }
