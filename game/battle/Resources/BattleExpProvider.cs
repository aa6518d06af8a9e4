/*
 * Holds the experience total of a run and derives the level and the progress from it. Changes go
 * through Add, which recomputes both from the total, so the two stay in step. The constructor
 * restores the saved total the same way, and only the total is written back.
 */
using Ostrel.Runtime.AnalyticsEvents;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Session;
using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.UI.Battle.BattleResources;

/// <summary>The run's experience, and the level and progress that follow from it.</summary>
public sealed class BattleExpProvider : IPlayerBattleProgressDataWriter
{
    private readonly ReactiveProperty<int> _currentExp = new();
    private readonly ReactiveProperty<int> _levelIndex = new();

    public BattleExpProvider(
        IDayProvider dayProvider,
        PlayerProgressProfile playerProgressProfile,
        BattleProgressProfile battleProgressProfile,
        LevelExperienceConfig levelExperienceConfig,
        AnalyticsService analyticsService)
    {
        ExpForNextLevel = levelExperienceConfig.ExperiencePerLevelRequired;
        // Add divides by ExpForNextLevel, so that is set first. The subscription comes after, and
        // its Skip(1) drops the restored level, so resuming a run logs no level-up.
        Add(battleProgressProfile.PlayerBattleProgressData.PlayerExpAmount);
        _levelIndex.Skip(1).Subscribe(level => analyticsService.LogEvent(
            new LevelUpEvent(level, dayProvider.CurrentDayNumber.CurrentValue, playerProgressProfile.CurrentLifeUsed)));
    }

    /// <summary>The progress within the current level.</summary>
    public ReadOnlyReactiveProperty<int> CurrentExp => _currentExp;

    /// <summary>From 0.</summary>
    public ReadOnlyReactiveProperty<int> LevelIndex => _levelIndex;

    public int TotalPlayerExperience { get; private set; }

    public int ExpForNextLevel { get; }

    public void Add(int amount)
    {
        TotalPlayerExperience += amount;
        // With 100 per level, a total of 250 gives level index 2 and progress 50. A gain that
        // spans two levels changes the index once, so one event is logged.
        _levelIndex.Value = TotalPlayerExperience / ExpForNextLevel;
        _currentExp.Value = TotalPlayerExperience % ExpForNextLevel;
    }

    /// <summary>Goes to the start of the next level.</summary>
    public void LevelUp() => Add(ExpForNextLevel - TotalPlayerExperience % ExpForNextLevel);

    public void WriteToPlayerBattleProgressData(PlayerBattleProgressData progressData) =>
        progressData.PlayerExpAmount = TotalPlayerExperience;
}
