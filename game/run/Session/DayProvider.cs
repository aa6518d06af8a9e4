/*
 * Starts from the day saved in the profile and pushes each NextDay step to whoever subscribes to
 * CurrentDayNumber.
 */
using Ostrel.Runtime.Game.Session;
using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.Game.SessionControllers;

/// <summary>Counts the run's days, from the one it was saved on.</summary>
public sealed class DayProvider(BattleLevelConfigProvider levelConfigProvider, BattleProgressProfile profile) : IDayProvider
{
    private readonly int _totalDaysCount = levelConfigProvider.CurrentLevelConfig.TotalDaysCount;
    private readonly ReactiveProperty<int> _currentDayNumber = new(profile.LastDayNumber);

    public ReadOnlyReactiveProperty<int> CurrentDayNumber => _currentDayNumber;

    public void NextDay() => _currentDayNumber.Value++;

    /// <summary>
    /// With 30 days in the level it answers true as soon as the number is 30.
    /// </summary>
    public bool IsAllDaysCompleted() => _currentDayNumber.Value == _totalDaysCount;
}
