using System.Runtime.CompilerServices;
using Ostrel.Runtime.Configs;

namespace Plenvara.Benchmarks;

/// <summary>
/// The shipped levels, each as one life that meets every kind of day its street can draw: a day for each look of the
/// fights fixed to it or drawn by chance, and one for each of its road events, whose prices, prizes and odds are each
/// their own; the first also meets a day for each look of every street's messages, which look alike on any street. Its
/// bosses come last, as the street's own last day does.
/// </summary>
internal static class TourLevels
{
    public static LevelsConfig Of(LevelsConfig shipped)
    {
        var messages = Distinct(shipped.Levels.SelectMany(Events).OfType<TextEventConfig>());
        return new LevelsConfig { Levels = [.. shipped.Levels.Select((level, index) => Of(level, index == 0 ? messages : []))] };
    }

    private static LevelConfig Of(LevelConfig level, IEnumerable<BaseEventConfig> messages)
    {
        List<BaseEventConfig> days = [.. messages, .. Distinct(Events(level).Where(day => day is not TextEventConfig))];
        days = [.. days.Where(day => day is not BossBattleEventConfig), .. days.OfType<BossBattleEventConfig>()];
        return new LevelConfig
        {
            TotalDaysCount = days.Count,
            PercentSaveRewardOnLose = level.PercentSaveRewardOnLose,
            PercentSaveRewardOnLoseWhenMaxDayNewRecord = level.PercentSaveRewardOnLoseWhenMaxDayNewRecord,
            LevelEnvironmentConfig = level.LevelEnvironmentConfig,
            PlayerSkillsPoolConfig = level.PlayerSkillsPoolConfig,
            LevelUpEventConfig = level.LevelUpEventConfig,
            Events = [.. days.Select((day, index) => new BattleEventsContainerData { DayNumber = index + 1, EventConfig = day })],
        };
    }

    private static IEnumerable<BaseEventConfig> Events(LevelConfig level) =>
        level.Events.Select(day => day.EventConfig).Concat(level.RandomEventsData.SelectMany(group => group.Events));

    private static IEnumerable<BaseEventConfig> Distinct(IEnumerable<BaseEventConfig> days) =>
        days.GroupBy(Look).Select(look => look.First());

    // What a day shows: a fight its enemies and what it pays, a message what it pays, and a road event itself.
    private static string Look(BaseEventConfig day) => day switch
    {
        BossBattleEventConfig boss => $"boss {boss.EnemiesData.Single().EnemyTemplate.Name}",
        BaseBattleEventConfig fight =>
            $"fight {Names(fight.EnemiesData.Select(enemy => enemy.EnemyTemplate.Name))} {Kinds(fight.Rewards)}",
        TextEventConfig text => $"text {Kinds(text.Rewards)}",
        _ => $"road {RuntimeHelpers.GetHashCode(day)}",
    };

    // A reward shows by what it changes, and whether it adds or takes away.
    private static string Kinds(IEnumerable<BaseEventChooseData> rewards) => Names(rewards.Select(reward => reward switch
    {
        CurrencyChooseEventData money => $"{money.Currency}{float.Sign(money.Value)}",
        StatChooseEventData stat => $"{stat.StatType}{float.Sign(stat.Value)}",
        HpChooseEventData health => $"health{int.Sign(health.Value) + float.Sign(health.PercentValue)}",
        _ => reward.GetType().Name,
    }));

    private static string Names(IEnumerable<string> names) => string.Join(' ', names.Distinct().Order());
}
