namespace Ostrel.Runtime.Audio;

/// <summary>The sounds of the road and its battles. Each name is an entry of the audio config.</summary>
[AudioCategoryContainer(AudioType.Sound)]
public enum GameplaySounds
{
    None = -1,
    Hit,
    Footstep,
    GetMoney,
    Heal,
    Ice,
    LifeSteal,
    MajorLuck,
    MinorLuck,
    ScratchCard,
    SpinClick,
    InfoCard,
    Atmosphere,
    BadLuck,
    ShieldUp,
    ShieldBreak,
    ScratchWin,
    Character_Death,
    Character_Pain,
}
