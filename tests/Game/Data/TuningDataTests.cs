/*
 * Checks how TuningData turns JSON into objects, using a small Sample type that needs one of each
 * check. The first test reads good data and compares the values; the second feeds in one mistake
 * at a time and looks for the key and the problem in the message. The messages are compared as
 * fragments, so wording around them may change.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Modifications;
using Ostrel.Runtime.Game.Stats;

namespace Plenvara.Tests.Game;

public sealed class TuningDataTests
{
    [Fact]
    public void Records_are_read_by_field_name_and_kind()
    {
        using var engine = new HeadlessEngine();
        var sample = TuningData.Parse<Sample>("""
            { "_rewards": [{ "kind": "StatModifyData", "_statType": "Power", "_modifyAbsoluteValue": 2 }], "_icon": "icons/coin" }
            """);

        // The percentage left out of the JSON becomes 0, the missing count keeps its initial 3,
        // and the missing title is no error because it may be null.
        Assert.Equal(new StatModifyData(StatType.Power, 0, 2), Assert.Single(sample.Rewards));
        Assert.Equal(("icons/coin", 3), (sample.Icon!.Key, sample.Count));
    }

    [Theory]
    [InlineData("{ }", "sample.json: \"_rewards\" is missing")]
    [InlineData("{ '_rewards': [] }", "sample.json: _rewards: must not be empty")]
    [InlineData("{ '_rewards': [{ }] }", "_rewards[0]: \"kind\" must name a kind of IResourceModifyData")]
    [InlineData("{ '_rewards': [{ 'kind': 'Wallet' }] }", "_rewards[0].kind: 'Wallet' is no kind of IResourceModifyData")]
    [InlineData(
        "{ '_rewards': [{ 'kind': 'StatModifyData', '_statType': 'Luck' }] }", "_statType: expected one of None, MaxHealth")]
    [InlineData("{ REWARD, '_cuont': 1 }", "_cuont: Sample has no such key")]
    [InlineData("{ REWARD, '_count': 1.5 }", "_count: expected a whole number")]
    [InlineData("{ REWARD, '_count': -1 }", "sample.json: the count is negative")]
    [InlineData("{ REWARD, '_icon': '../../secret' }", "_icon: there is no picture")]
    [InlineData("{ REWARD, '_title': 'nowhere' }", "_title: the 'en' strings have no text 'nowhere'")]
    [InlineData("{ REWARD, '_count': ", "sample.json: _count: Unexpected end")]
    public void Bad_data_is_refused_with_the_file_the_key_and_the_problem(string json, string message)
    {
        using var engine = new HeadlessEngine();
        // REWARD stands for a valid entry, so that the required list is in order and the row fails
        // only for the mistake it is about.
        json = json.Replace("REWARD", "'_rewards': [{ 'kind': 'ExpModifyData', '_amount': 5 }]");
        Assert.Contains(message, Assert.Throws<TuningDataException>(() => TuningData.Parse<Sample>(json, "sample.json")).Message);
    }

    private sealed class Sample : ICheckedData
    {
        /// <summary>
        /// Being required and being non-empty are separate checks: a missing key and an empty list
        /// are reported in different words.
        /// </summary>
        [NotEmpty]
        public required IReadOnlyList<IResourceModifyData> Rewards { get; init; }

        [TextKey]
        public string? Title { get; init; }

        public Sprite? Icon { get; init; }

        public int Count { get; init; } = 3;

        /// <summary>
        /// Runs over the finished object, so its problem is reported for the whole file and not
        /// under the key _count.
        /// </summary>
        public IEnumerable<string> Problems() => Count < 0 ? ["the count is negative"] : [];
    }
}
