/*
 * Checks how GameConditionsController shares conditions: equal data gives the same object, until a
 * met one is let go after a second. The data is parsed from text as tuning data is, and the
 * engine's clock is run to either side of that second.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Conditions;

namespace Plenvara.Tests.Game;

public sealed class ConditionTests
{
    /// <summary>
    /// With no parts, "All" is met at once and "Any" cannot be, which gives one condition of each
    /// kind without any game state.
    /// </summary>
    private const string Met = "{ kind: 'CompositeConditionData', _conditionMatchType: 'All', _conditionsData: [] }";
    private const string Unmet = "{ kind: 'CompositeConditionData', _conditionMatchType: 'Any', _conditionsData: [] }";

    [Theory]
    [InlineData("Any", true)]
    [InlineData("All", false)]
    public void A_composite_is_shared_by_its_id_until_a_second_after_it_is_met(string match, bool isMet)
    {
        using var engine = new HeadlessEngine();
        var container = new Container();
        container.Bind<GameConditionsController>();
        using var conditions = container.Resolve<GameConditionsController>();
        var data =
            TuningData.Parse<CompositeConditionData>($"{{ _conditionMatchType: '{match}', _conditionsData: [{Unmet}, {Met}] }}");
        var first = conditions.GetCondition(data)!;

        // The id is built from the match type and then the ids of the parts, in order.
        Assert.Equal($"composite_{match}_composite_Any_composite_All", data.SystemId);
        Assert.Equal(isMet, first.IsCompleted.CurrentValue);
        engine.Run(0.9f);
        Assert.Same(first, conditions.GetCondition(data));
        engine.Run(0.2f);
        // At 1.1 seconds the met condition has been replaced by a new one, while the unmet one is
        // still shared.
        Assert.Equal(isMet, first != conditions.GetCondition(data));
    }
}
