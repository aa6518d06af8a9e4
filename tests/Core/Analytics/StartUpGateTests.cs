/*
 * Covers what can stand between launch and play, namely the consent question and the check for a
 * minimum version, and also the support conversation that a push message opens. The start-up tests
 * launch the game without automatic consent, wait until a button can be clicked and answer it
 * themselves. Results are read from the profile, the SDK journal and the links the game opened.
 */
using Qel.Core;
using Qel.Sdks;

namespace Plenvara.Tests.Core;

public sealed class StartUpGateTests
{
    [Fact]
    public void Consent_is_asked_for_at_every_start_until_it_is_given()
    {
        using var game = HeadlessGame.Launch(options: new GameOptions { AcceptsConsent = false });
        game.RunUntil(() => game.CanClick("Accept"));
        game.Run(1);
        Assert.Empty(game.TextFaults);
        // While the question is open, neither analytics SDK may have been called. The text before
        // a line's first dot names the SDK.
        Assert.DoesNotContain(game.Resolve<SdkJournal>().Lines, line => line.Split('.')[0] is "AppAnalytics" or "Attribution");
        game.ClickLink(GdprPanel.PrivacyLinkId);
        // Escape counts as declining: the game starts all the same, and the user ID still reaches
        // the SDK.
        game.Press(KeyCode.Escape);
        game.RunUntil(() => game.IsPlayable);
        Assert.Equal(GdprState.Declined, game.Resolve<CommonProfile>().Gdpr.Value);
        Assert.Contains($"AppAnalytics.SetUserId({game.Resolve<UserInfo>().Id})", game.Resolve<SdkJournal>().Lines);
        Assert.Contains("privacy", Assert.Single(game.OpenedLinks).AbsolutePath);

        // The declined answer outlasts the relaunch but does not settle the question, so the panel
        // returns. After "Accept", the third launch must reach play without a click.
        game.Relaunch();
        game.RunUntil(() => game.CanClick("Accept"));
        game.Click("Accept");
        game.RunUntil(() => game.IsPlayable);

        game.Relaunch();
        game.RunUntil(() => game.IsPlayable);
    }

    /// <summary>
    /// "1.10" is newer than "1.5" because 10 &gt; 5, where a text comparison would say the
    /// opposite. A missing part counts as zero, so "1.5" equals "1.5.0".
    /// </summary>
    [Theory]
    [InlineData("1.4.9", "1.5", true)]
    [InlineData("1.5", "1.5.1", true)]
    [InlineData("1.9.9", "2", true)]
    [InlineData("1.5", "1.5.0", false)]
    [InlineData("1.10", "1.5", false)]
    [InlineData("2.0", "1.5", false)]
    public void Versions_compare_as_numbers_part_by_part(string version, string minimum, bool isOlder) =>
        Assert.Equal(isOlder, UpdateMe.IsOlder(version, minimum));

    [Fact]
    public void A_build_that_is_too_old_leads_only_to_the_store()
    {
        using var game = HeadlessGame.Launch(options: new GameOptions { AcceptsConsent = false });
        game.RunUntil(() => game.CanClick("Accept"));
        // Has to be set while the consent panel still holds up the start, because the version
        // check runs after the answer.
        game.Resolve<CommonConfig>().MinimalAppVersion = "1.1";
        game.Click("Accept");
        game.RunUntil(() => game.CanClick("Update"));

        Assert.Equal(Panel.PanelState.Show, game.Resolve<SystemView>().ConsentBackground.Panel?.State.CurrentValue);
        game.Click("Update");

        Assert.Equal("market://details?id=com.plenvara.game", Assert.Single(game.OpenedLinks).OriginalString);
        Assert.True(game.Context.IsQuitRequested);
    }

    [Fact]
    public void A_support_message_opens_the_conversation_which_keeps_the_back_key_to_itself()
    {
        using var game = HeadlessGame.Start();
        var push = game.Resolve<PushMessagingStandIn>();
        var id = game.Resolve<UserInfo>().Id!;
        // A null message and an origin in the wrong case must both be ignored; only the exact
        // "helpshift" opens the conversation.
        push.DeliverMessage(null);
        push.DeliverMessage(new Dictionary<string, string> { ["origin"] = "Helpshift" });
        Assert.False(game.Sees(id));

        push.DeliverMessage(new Dictionary<string, string> { ["origin"] = "helpshift" });
        Assert.True(game.Sees(id));

        game.Press(KeyCode.Escape);
        game.Run(1);
        Assert.False(game.Sees(id));
        // Escape must close the conversation without also opening the exit popup.
        Assert.False(game.CanClick("exit_popup_leave"));
    }
}
