using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.Configs;

/// <summary>The course of one life: its days, what may happen on them, its street and its skills.</summary>
[DataFolder("levels")]
public sealed class LevelConfig : ICheckedData
{
    public required int TotalDaysCount { get; init; }

    /// <summary>The share of the run's money that is kept after a loss on a day never reached before.</summary>
    public required float PercentSaveRewardOnLoseWhenMaxDayNewRecord { get; init; }

    public required float PercentSaveRewardOnLose { get; init; }

    /// <summary>The groups that a day without a fixed event draws from.</summary>
    public IReadOnlyList<RandomEventsContainerData> RandomEventsData { get; init; } = [];

    public required LevelEnvironmentConfig LevelEnvironmentConfig { get; init; }

    /// <summary>The events that are fixed to a day, by ascending day.</summary>
    [NotEmpty]
    public required IReadOnlyList<BattleEventsContainerData> Events { get; init; }

    public required SkillsPoolConfig PlayerSkillsPoolConfig { get; init; }

    public required LevelUpEventConfig LevelUpEventConfig { get; init; }

    public static string GetElementName(BattleEventsContainerData element) =>
        $"Day {element.DayNumber}, {element.EventConfig.GetType().Name}";

    IEnumerable<string> ICheckedData.Problems() => [.. DayProblems(), .. EventProblems()];

    private IEnumerable<string> DayProblems()
    {
        if (PercentSaveRewardOnLose is < 0 or > 1 || PercentSaveRewardOnLoseWhenMaxDayNewRecord is < 0 or > 1)
            yield return "the shares kept after a loss must lie between 0 and 1";

        var previousDay = 0;
        foreach (var entry in Events)
        {
            if (entry.DayNumber <= previousDay || entry.DayNumber > TotalDaysCount)
                yield return $"'{GetElementName(entry)}' is out of place: fixed days ascend from 1 to {TotalDaysCount}";
            previousDay = entry.DayNumber;
        }

        if (RandomEventsData.Any(group => group.Chance < 0)) yield return "a chance must not be negative";
        if (Events.Count < TotalDaysCount && !RandomEventsData.Any(group => group.Chance > 0))
            yield return "the days without a fixed event need a random group with a chance";
    }

    private IEnumerable<string> EventProblems()
    {
        var random = RandomEventsData.SelectMany(group => group.Events).Distinct().ToList();
        foreach (var (id, count) in random.OfType<TextEventConfig>().CountBy(text => text.EventId))
            if (count > 1) yield return $"two text events have the id '{id}', by which a resumed day is found";

        var all = Events.Select(entry => entry.EventConfig).Concat(random).ToList();
        foreach (var key in all.OfType<BaseInWorldObjectEventConfig>().Select(config => config.EventObjectId))
            if (LevelEnvironmentConfig.GetEventObjectByEventKey(key) is null) yield return $"its street has no object '{key}'";

        var enemySkills = all.OfType<BaseBattleEventConfig>().SelectMany(battle => battle.EnemiesData)
            .SelectMany(enemy => enemy.EnemySkillsActive);
        foreach (var id in enemySkills.Except(PlayerSkillsPoolConfig.BaseSkills.Select(skill => skill.SkillData.ID)))
            yield return $"an enemy's skill '{id}' is no base skill of its pool";
    }
}

/// <summary>An event that is fixed to a day.</summary>
public sealed class BattleEventsContainerData
{
    public required int DayNumber { get; init; }

    public required BaseEventConfig EventConfig { get; init; }
}
