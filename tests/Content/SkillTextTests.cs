/*
 * Checks, for the English and Russian string tables, that the numbers in each skill's description
 * match its tuning data, in the same order. A regular expression pulls the numbers out of the
 * text, Figures builds the expected ones from the concrete type of the skill data, and the two
 * lists are compared as one string. A skill type without an arm in Figures ends in
 * NotSupportedException.
 */
using System.Text.RegularExpressions;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Modifications;
using Ostrel.Runtime.Game.Skills;

namespace Plenvara.Tests.Content;

/// <summary>A description takes no arguments, so nothing but this keeps its numbers in step with the data.</summary>
public sealed class SkillTextTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_description_gives_the_numbers_of_its_skill(string locale)
    {
        using var game = HeadlessGame.Start();

        Assert.All(TuningData.All<SkillConfig>().Select(config => config.SkillData), skill =>
        {
            var text = StringTables.Table(locale)[skill.DescriptionKey];
            // Turns a decimal comma into a point, so "12,5%" is read as "12.5%". A minus sign is
            // not matched, so only the size of a number counts.
            var written = Regex.Matches(text, @"\d+([.,]\d+)?%?").Select(match => match.Value.Replace(',', '.'));
            // The ID stands on both sides only to name the skill when the comparison fails.
            Assert.Equal($"{skill.ID}: {string.Join(' ', Figures(skill))}", $"{skill.ID}: {string.Join(' ', written)}");
        });
    }

    /// <summary>
    /// Each arm lists its figures in the order the texts must give them, in both languages. Data
    /// kept as a multiplier or a negative change is first turned into the share a reader sees: a
    /// multiplier of 0.8 becomes "20%".
    /// </summary>
    private static IEnumerable<string> Figures(BaseSkillData data) => data switch
    {
        ModifyStatBaseSkillData skill => skill.StatsToModify.Select(change => Percent(change.ModifyValue)),
        ModifyBalanceSkillData skill => [$"{skill.ModifyAmount}"],
        ThrowBottleSkillData skill =>
            [.. Several(skill.ActivateRoundNumber), .. Several(skill.BottlesCount), Percent(skill.DamagePercentFromBasePower)],
        DoubleTapSkillData skill => [Percent(skill.ActivateChance)],
        RiposteSkillData skill => [Percent(skill.Chance)],
        FrozenHitSkillData skill => [Percent(skill.ActivateChance), .. Several(skill.FrozenStatusEffectData.CountRoundDuration)],
        VampirismSkillData skill => [Percent(skill.PercentHealing)],
        AddBuffOnLowHpSkillData skill => [Percent(skill.HpThreshold), Percent(skill.PowerIncreasePercent)],
        ShieldSkillData skill => [Percent(skill.ActivateChance)],
        RestoreHpOnBattleEndSkillData skill => [Percent(skill.PercentFromMaxHp)],
        CriticalMadeMoneyData skill => [$"{skill.CashToAdd}", Percent(1 - skill.AdditionalCritMultiplier)],
        DamageIncreaseFromCurrencySkillData skill => [Percent(skill.ProcChance), Percent(-skill.DamageIncreasePercent)],
        MoneyToHpSkillData skill => [Percent(skill.MoneyToHpPercent)],
        GoldDiggerSkillData skill => [Money(skill.ResourceModifyData)],
        PaydaySkillData skill => [Money(skill.EndOfDayReward)],
        AddResourceForKilledUnitSkillData skill => [Money(skill.ResourceToAdd)],
        AddResourceForRoundSkillData skill => [Money(skill.ResourceToAdd)],
        _ => throw new NotSupportedException(data.GetType().Name),
    };

    /// <summary>
    /// Keeps at most one decimal and drops a zero one: 0.25 gives "25%", 0.125 gives "12.5%".
    /// </summary>
    private static string Percent(float share) => $"{share * 100:0.#}%";

    /// <summary>The texts say "a bottle" and "every round" for one.</summary>
    private static string[] Several(int count) => count > 1 ? [$"{count}"] : [];

    /// <summary>
    /// An absolute value of zero means the change is a share; any other is written as a plain
    /// amount.
    /// </summary>
    private static string Money(IResourceModifyData data) =>
        (CurrencyModifyData)data is { ModifyAbsoluteValue: 0 } share
            ? Percent(share.ModifyPercentValue)
            : $"{((CurrencyModifyData)data).ModifyAbsoluteValue}";
}
