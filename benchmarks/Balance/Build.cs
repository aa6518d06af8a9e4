/*
 * Defines the skill preferences that the balance report compares; Career hands Wants to the game's
 * player, and Name becomes part of the printed figure names.
 */
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Game.Stats;

namespace Plenvara.Benchmarks;

/// <summary>A way to play: the skills that its player takes whenever one is offered.</summary>
internal sealed record Build(string Name, Func<BaseSkillData, bool> Wants)
{
    public static Build None { get; } = new("none", _ => false);

    public static IReadOnlyList<Build> All { get; } =
    [
        new("bottles", skill => skill is ThrowBottleSkillData || Raises(skill, StatType.Power)),
        new("ripostes", skill => skill is RiposteSkillData or ShieldSkillData or AddBuffOnLowHpSkillData),
        new("money", skill => !skill.SuitsEnemies),
        new("healing", skill =>
            skill is VampirismSkillData or RestoreHpOnBattleEndSkillData || Raises(skill, StatType.MaxHealth)),
    ];

    /// <summary>
    /// The list pattern matches exactly one modified stat, so a skill that changes Power and
    /// something else too doesn't count as raising Power.
    /// </summary>
    private static bool Raises(BaseSkillData skill, StatType stat) =>
        skill is ModifyStatBaseSkillData { StatsToModify: [var only] } && only.StatType == stat;
}
