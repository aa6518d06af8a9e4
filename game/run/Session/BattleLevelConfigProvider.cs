using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.SessionControllers;

/// <summary>The level that this run plays: the first one not yet won, or else the last one again.</summary>
public sealed class BattleLevelConfigProvider
{
    public BattleLevelConfigProvider(CommonProfile commonProfile, LevelsConfig levelsConfig)
    {
        LevelIndex = Math.Clamp(commonProfile.LevelsPassedCount.Value, 0, levelsConfig.Levels.Count - 1);
        CurrentLevelConfig = levelsConfig.Levels[LevelIndex];
    }

    public int LevelIndex { get; }

    public LevelConfig CurrentLevelConfig { get; }
}
