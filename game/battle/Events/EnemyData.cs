/*
 * Describes an enemy as a template, a position, starting stats and skill ids. Its rules run after
 * reading, because they look up the skills in another config.
 */
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Utils.Attributes;

namespace Ostrel.Runtime.Configs;

/// <summary>One enemy of a battle: who it is, where it stands and how strong it starts.</summary>
public sealed class EnemyData : ICheckedData
{
    public required ITemplate<EnemyUnit> EnemyTemplate { get; init; }

    public Vector3 EnemyPositionOffsetsFromRoadCenter { get; init; }

    /// <summary>
    /// The default key would be "_initialEnemyEnemyStats", after the property's doubled word.
    /// </summary>
    [DataKey("_initialEnemyStats")]
    public required IReadOnlyList<StatConfigValue> InitialEnemyEnemyStats { get; init; }

    [DataKey("_enemySkillsActive")]
    public IReadOnlyList<SkillIdData> Skills { get; init; } = [];

    public IEnumerable<string> EnemySkillsActive => Skills.Select(skill => skill.SelectedSkillID);

    IEnumerable<string> ICheckedData.Problems()
    {
        // Exactly one of each is needed: none fails, and so do two. Other stats are not looked at
        // here.
        foreach (var stat in new[] { StatType.MaxHealth, StatType.Power })
            if (InitialEnemyEnemyStats.Count(value => value.StatType == stat) != 1) yield return $"an enemy needs one {stat}";
        foreach (var id in EnemySkillsActive)
        {
            // An id that Find answers with null passes here; the ConfigKey marker on
            // SelectedSkillID reports unknown ids.
            if (TuningData.Get<SkillsContainerConfig>().Find(id) is { SuitsEnemies: false })
                yield return $"'{id}' uses the run's money or rewards, so it is no skill for an enemy";
        }
    }

    /// <summary>A skill that the enemy has from the start.</summary>
    public sealed class SkillIdData
    {
        /// <summary>
        /// The key has no leading underscore, unlike the default.
        /// </summary>
        [DataKey("SelectedSkillID"), ConfigKey(typeof(SkillsContainerConfig))]
        public required string SelectedSkillID { get; init; }
    }
}
