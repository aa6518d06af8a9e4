/*
 * Builds road event configs from JSON text, through the same TuningData parser that refuses faulty
 * data. The constants and the Money and Skills helpers produce fragments for single choices,
 * prices and rewards; the builder for each kind puts fragments into its members, and Parse wraps
 * those with what all kinds share. Tests pass another fragment to change one part and leave the
 * rest valid. OfKind picks a ready-made event by its key for tests that run over all kinds.
 */
using Ostrel.Runtime.Configs;

namespace Plenvara.Tests.Game.Roadside;

/// <summary>One small event of each kind, with numbers of its own. Each part can be swapped for another, as data.</summary>
internal static class RoadEvents
{
    public const string Refusal = """{ "kind": "TextChooseEventData", "_textId": "roadside_walk_on" }""";
    public const string Healing = """{ "kind": "HpChooseEventData", "_value": 30, "_additionalTextId": "angel_heal" }""";
    /// <summary>
    /// Other code swaps the texts "0.25" and "MaxHealth" in here by plain replacement, so a change
    /// to how either is written would leave those variants unchanged without any error.
    /// </summary>
    public const string Growth = """
        { "kind": "StatChooseEventData", "_statType": "MaxHealth", "_isValuePercent": true, "_value": 0.25,
          "_additionalTextId": "angel_grow" }
        """;

    /// <summary>The label of every price's button.</summary>
    public const string Pay = "scratch_accept";

    /// <summary>The keys of their road objects.</summary>
    public static IReadOnlyList<string> Kinds => ["angel", "hospital", "cats", "devil", "wheel", "scratch", "stocks"];

    /// <summary>
    /// Prices of 60 fit the usual 100 money and leave 40. The last arm serves "stocks", but would
    /// also turn a misspelt kind into an exchange.
    /// </summary>
    public static BaseEventConfig OfKind(string kind) => kind switch
    {
        "angel" => Angel(),
        "hospital" => Hospital(),
        "cats" => Cats(Money(-60, "CatAcceptRewarded")),
        "devil" => Devil(),
        "wheel" => Wheel(Money(-60, "LuckyWheelNextRollReward")),
        "scratch" => Card(Money(-60, "ScratcherAccept")),
        _ => Exchange(Money(-60, "StockReward")),
    };

    /// <summary>
    /// Formatted invariantly, since a culture with decimal commas would write -0.5 as -0,5 and
    /// break the JSON. A negative value is a price and a positive one a gain; as a fraction, it is
    /// a share instead of an amount.
    /// </summary>
    public static string Money(float value, string? adSpot = null, bool isFraction = false) => FormattableString.Invariant($$"""
        { "kind": "CurrencyChooseEventData", "_value": {{value}}, "_isValuePercent": {{(isFraction ? "true" : "false")}},
          {{(adSpot is null ? "" : AdFallback(adSpot))}} "_additionalTextId": "{{Pay}}" }
        """);

    /// <summary>
    /// The two counts add up: Skills(4, 3) requests seven skills in all.
    /// </summary>
    public static string Skills(int common, int rare = 0) => $$"""
        { "kind": "RandomSelectSkillsByRarityStrategy", "_skillsRequested":
          [{ "_skillsCount": {{common}}, "_rarity": "Common" }, { "_skillsCount": {{rare}}, "_rarity": "Rare" }] }
        """;

    public static BaseEventConfig Angel(string second = Growth) => Parse<AngelEventConfig>("angel", $"""
        "_endDialogTextId": "angel_end_1", "_firstChoiceData": {Healing}, "_secondChoiceData": {second}
        """);

    public static BaseEventConfig Hospital(string offer = Healing) => Parse<HospitalEventConfig>("hospital", $"""
        "_endDialogTextId": "hospital_end_1", "_choiceData": {offer}
        """);

    public static BaseEventConfig Cats(string price, int skills = 3) => Parse<CatRescueEventConfig>("cats", $"""
        "_acceptDialogTextId": "cats_fed_1", "_refuseDialogTextId": "cats_refused_1",
        "_refuseData": {Refusal}, "_acceptData": {price}, "_selectSkillStrategy": {Skills(skills)}
        """);

    /// <summary>
    /// By default the price is the growth turned round, a quarter off the maximum health, and the
    /// reward is 250 money.
    /// </summary>
    public static BaseEventConfig Devil(string? price = null, string? reward = null) => Parse<DiabloEventConfig>("devil", $"""
        "_endDialogTextAcceptId": "devil_signed_1", "_endDialogTextRefuseId": "devil_refused_1",
        "_price": {price ?? Growth.Replace("0.25", "-0.25")}, "_reward": {reward ?? Money(250)}
        """);

    /// <summary>
    /// The default of four common and four rare skills makes the eight that a wheel must have to
    /// load.
    /// </summary>
    public static BaseEventConfig Wheel(string price, string? offer = null) => Parse<LuckyWheelEventConfig>("wheel", $"""
        "_endOneSkillDialogTextId": "wheel_won_one_1", "_endTwoSkillsDialogTextId": "wheel_won_two_1",
        "_extraSpinCostData": {price}, "_selectSkillStrategy": {offer ?? Skills(4, 4)}
        """);

    /// <summary>Of its four cells, only the three with the small prize can win.</summary>
    public static BaseEventConfig Card(string price, string? prize = null) => Parse<ScratcherEventConfig>("scratch", $$"""
        "_endDialogTextId": "scratch_end_1", "_refuseData": {{Refusal}}, "_acceptData": {{price}},
        "_columnsCount": 2, "_matchingSlotsToWin": 3, "_slots": [
          { "_size": "Small", "_cellsCount": 3, "_reward": {{prize ?? Money(70)}},
            "_icon": "popups/prize_small", "_nameKey": "scratch_prize_small" },
          { "_size": "Big", "_cellsCount": 1, "_reward": {{Money(999)}},
            "_icon": "popups/prize_big", "_nameKey": "scratch_prize_big" }]
        """);

    /// <summary>
    /// The chance to lose is set to exactly 0 or 1, so the caller decides the outcome and no draw
    /// can change it.
    /// </summary>
    public static BaseEventConfig Exchange(string stake, bool wins = true) => Parse<StockExchangeEventConfig>("stocks", $"""
        "_winEndDialogTextId": "stocks_won_1", "_loseEndDialogTextId": "stocks_lost_1",
        "_refuseData": {Refusal}, "_acceptData": {stake}, "_stockGraphLoseChance": {(wins ? 0 : 1)},
        "_winCurrencyPercentFromEntryPrice": 1.5, "_winCurrencyAmountIfRewardAdEntry": 101
        """);

    /// <summary>
    /// Ends in a comma because Money puts it before another member; without an advert, Money leaves
    /// the whole piece out.
    /// </summary>
    private static string AdFallback(string spot) =>
        $$""" "_fallbackStrategy": { "kind": "ShowRewardAdFallbackStrategy", "_rewardAdSpotName": "{{spot}}" }, """;

    /// <summary>
    /// The key names the road object and also begins the opening line's text: "angel" gives
    /// "angel_start_1", which tests wait for. The members come last in the object, so they must not
    /// end in a comma.
    /// </summary>
    private static T Parse<T>(string roadObject, string members) where T : class => TuningData.Parse<T>($$"""
        { "_eventObjectId": "{{roadObject}}", "_isSprint": true, "_startDialogTextIds": ["{{roadObject}}_start_1"], {{members}} }
        """);
}
