using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>What each road object says when the hero comes by. Each name is an entry of the audio config.</summary>
[AudioCategoryContainer(AudioType.Sound)]
public enum RoadsideSounds { Harp, Siren, Meow, Chuckle, Fairground, ShopBell, Ticker }
