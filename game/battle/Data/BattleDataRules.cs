/*
 * Builds the problem texts for battle configs; an empty sequence means that the rule holds, so a
 * caller can join several answers into one.
 */
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Configs;

/// <summary>Rules that several of the battle's configs share. Each answers what is wrong.</summary>
internal static class BattleDataRules
{
    public static IEnumerable<string> UnitsHave(StatType stat) =>
        stat is StatType.MaxHealth or StatType.Power ? [] : [$"a unit has no {stat} stat, only MaxHealth and Power"];

    /// <summary>
    /// Templates are judged by the Loops of their prototype, so nothing is spawned to find out.
    /// </summary>
    public static IEnumerable<string> MustEnd(params IEnumerable<ITemplate<SkillVfxView>> effects) =>
        effects.Where(effect => effect.Prototype.Loops).Select(effect => $"'{effect.Name}' is waited for, but never ends");

    /// <summary>
    /// Equal keys are counted together, so a key listed three times gives one problem, not two.
    /// </summary>
    public static IEnumerable<string> EachOnce<T>(IEnumerable<T> keys) where T : notnull =>
        keys.CountBy(key => key).Where(count => count.Value > 1).Select(count => $"'{count.Key}' is listed more than once");
}
