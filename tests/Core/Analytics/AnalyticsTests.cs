/*
 * Runs the analytics service in a headless game and checks what reaches the attribution and app
 * analytics SDKs. Events come from focus changes, elapsed time, the wallet or direct calls to
 * LogEvent, and the SDK journal records the resulting calls as lines of text. Calls picks the
 * lines of one SDK or event by their prefix, and the tests compare their number, order and
 * parameters. One test needs no game and compares the parameters of two payment events directly.
 */
using Qel.Core;
using Qel.Sdks;

namespace Plenvara.Tests.Core;

public sealed class AnalyticsTests
{
    /// <summary>
    /// These prefixes must match the start of a journal line exactly; a test appends "(" and an
    /// event name to narrow the search.
    /// </summary>
    private const string Attribution = "Attribution.SendEvent";
    private const string AppAnalytics = "AppAnalytics.LogEvent";

    [Fact]
    public void Each_focus_session_is_opened_and_closed_once()
    {
        using var game = HeadlessGame.Start();
        // The first call and the third repeat the state the game is already in, so neither may add
        // a line. Only the real changes count: open 1, close 1, open 2.
        game.Context.SetFocused(true);
        game.Context.SetFocused(false);
        game.Context.SetFocused(false);
        game.Context.SetFocused(true);

        Assert.Collection(Calls(game, Attribution),
            line => Assert.Contains("Game Open, {session_number=1, game_time=", line),
            line => Assert.Contains("Game Close, {session_number=1, duration=", line),
            line => Assert.Contains("Game Open, {session_number=2", line));
    }

    [Fact]
    public void A_unique_event_goes_out_once_in_a_profile_and_the_half_hour_once_ever()
    {
        using var game = HeadlessGame.Start();
        PlayHalfAnHour();
        Assert.Single(Calls(game, $"{Attribution}(REGISTER"));
        Assert.Single(Calls(game, $"{Attribution}(Retention 30 min"));

        game.Restart();
        PlayHalfAnHour();
        // The journal starts afresh with the restart, so a single attribution line proves that
        // neither the registration nor the half-hour event went out a second time.
        Assert.Contains("Game Open", Assert.Single(Calls(game, Attribution)));

        void PlayHalfAnHour()
        {
            // Logged twice on purpose: the second call must be dropped within the same run.
            game.Resolve<AnalyticsService>().LogEvent(new RegisterEvent());
            game.Resolve<AnalyticsService>().LogEvent(new RegisterEvent());
            // One step of 1800 seconds makes the half hour; the short run after it gives the event
            // time to go out.
            game.Step(secondsEach: 1800);
            game.Run(3);
        }
    }

    [Fact]
    public void The_config_filters_for_one_driver_or_for_all_and_custom_parameters_replace_in_place()
    {
        using var game = HeadlessGame.Start();
        var (config, analytics) = (game.Resolve<AnalyticsConfig>(), game.Resolve<AnalyticsService>());
        // Three filters of different reach: the disabled parameter and the property list belong to
        // the Firebase driver alone, while an excluded event is dropped for both SDKs.
        config.FirebaseDriverData.EventsData.Add(new() { Name = "Tutorial Finish", DisabledParams = ["duration"] });
        config.ExclusionEvents.Add("Tutorial Start");
        config.FirebaseDriverData.Properties.Add("rank");
        analytics.UpdateParams<TutorialFinishEvent>("id", 7);

        analytics.LogEvent(new TutorialStartEvent("first"));
        analytics.LogEvent(new TutorialFinishEvent("first", 90));
        analytics.LogUserProperties(new Dictionary<string, object?> { ["rank"] = 2, ["other"] = 3 });

        // A single match for "Tutorial" shows that the start event was dropped. The 7 replaces
        // "first" under the same key and keeps its place before duration, which only the app
        // analytics line lacks.
        Assert.Contains("{id=7, duration=90, game_time=", Assert.Single(Calls(game, $"{Attribution}(Tutorial")));
        Assert.Contains("{id=7, game_time=", Assert.Single(Calls(game, $"{AppAnalytics}(Tutorial")));
        // "other" is not among the driver's listed properties, so only "rank" is passed on.
        Assert.Equal(["AppAnalytics.SetUserProperty(rank, 2)"], Calls(game, "AppAnalytics.SetUserProperty"));
    }

    [Fact]
    public void Revenue_and_payments_reach_each_sdk_in_its_own_form()
    {
        using var game = HeadlessGame.Start();
        var analytics = game.Resolve<AnalyticsService>();
        analytics.LogEvent(
            new AdRevenueEvent(AdWatchResultType.Success, "house", 1, "a", 0.5, "u", "", "", "NA", "", "max", null));
        analytics.LogEvent(new InappPurchaseEvent("pack", 1, PaymentType.Regular, "EUR", 0.99m, "p", "t"));

        Assert.Contains("(house, 2, 0.5, USD, {result=\"Success\"", Assert.Single(Calls(game, "Attribution.LogAdRevenue")));
        // The first app analytics line comes from before these two events and is skipped. The one
        // ad event then yields two lines with the same parameters, and the payment yields a third.
        Assert.Equal(
            [
                $"{AppAnalytics}(ad_impression, {{currency=USD, platform=max, ad_source=house, value=0.5}})",
                $"{AppAnalytics}(ad_impression_1, {{currency=USD, platform=max, ad_source=house, value=0.5}})",
                $"{AppAnalytics}(in_app_purchase_1, {{AnalyticsParameterCurrency=EUR, AnalyticsParameterValue=0.99}})",
            ],
            Calls(game, AppAnalytics).Skip(1));
    }

    [Fact]
    public void A_payment_carries_the_same_values_under_each_reports_names()
    {
        // The amount passed as the integer 1 is expected as the decimal 1m, and the payment type
        // as its text.
        object[] values = ["pack", 1m, "Regular", "EUR", 0.99m, "p", "t"];

        var payment = new InappPurchaseEvent("pack", 1, PaymentType.Regular, "EUR", 0.99m, "p", "t").GetParams();
        var attributed = new InappPurchaseEventAF("pack", 1, PaymentType.Regular, "EUR", 0.99m, "p", "t").GetParams();

        // Keys and values are compared in order, so moving a parameter fails the test even if its
        // value is right. The two reports differ only in the names for currency and amount.
        Assert.Equal(["pack", "amount", "extra", "currencyUser", "amountUser", "product", "id"], payment.Keys);
        Assert.Equal(["pack", "amount", "extra", "af_currency", "af_revenue", "product", "id"], attributed.Keys);
        Assert.Equal(values, payment.Values);
        Assert.Equal(values, attributed.Values);
    }

    [Fact]
    public void The_wallet_reports_income_and_expense()
    {
        using var game = HeadlessGame.Start();
        game.Resolve<Wallet>().Add(Ostrel.Runtime.Currency.Money, 50, new SourceData("Test", "gift", ""));
        game.Resolve<Wallet>().Remove(Ostrel.Runtime.Currency.Money, 20, new SourceData("Test", "shop", "hat"));

        // The balances follow from an empty wallet: 0 + 50 = 50, then 50 - 20 = 30. With an empty
        // item name the id falls back to the currency, as in id=Money; otherwise it is the item,
        // here "hat".
        Assert.Collection(Calls(game, $"{Attribution}(Currency"),
            line => Assert.Contains(
                "Add, {type=Money, source_type=Test, source_id=gift, amount=50, balance=50, id=Money, level_number=1", line),
            line => Assert.Contains(
                "Remove, {type=Money, source_type=Test, source_id=shop, amount=20, balance=30, id=hat", line));
    }

    [Fact]
    public void An_unavailable_sdk_fails_only_the_services_that_need_it()
    {
        using var game = HeadlessGame.Launch(options: new GameOptions
        {
            Install = root => root.Resolve<AppAnalyticsStandIn>().Status = DependencyStatus.Unavailable,
        });
        // The game must still become playable although the SDK is unavailable.
        game.RunUntil(() => game.IsPlayable);

        // The list is exact and ordered, so a further failed service would break the test, as
        // would a change in the order in which services are resolved.
        Assert.Equal(
            [typeof(FirebaseInitializer), typeof(CrashlyticsController), typeof(FirebaseDriver)],
            from service in game.ResolveAll<Service>() where service.State == ServiceState.Failed select service.GetType());
        Assert.Contains("Skip all delayed events", Assert.Single(game.Errors));
        Assert.Single(Calls(game, Attribution));
    }

    [Fact]
    public void A_public_release_from_outside_the_store_sends_nothing()
    {
        using var game = HeadlessGame.Start(options: new GameOptions
        {
            Host = host => host with { Application = host.Application with { InstallMode = InstallMode.DeveloperBuild } },
        });

        // Start has already made the game playable, when the opening event would normally have
        // been sent, so an empty list means it was held back.
        Assert.Empty(Calls(game, Attribution));
        Assert.Contains(game.Errors, error => error.EndsWith("Install source is Unknown, so events not gonna sent"));
    }

    /// <summary>
    /// Keeps the order of the journal. The ordinal prefix "Attribution.SendEvent(Currency", for
    /// example, catches both the Add and the Remove event.
    /// </summary>
    private static List<string> Calls(HeadlessGame game, string start) =>
        [.. game.Resolve<SdkJournal>().Lines.Where(line => line.StartsWith(start, StringComparison.Ordinal))];
}
