/*
 * Asks whether to buy a card, settles the price, lets the popup yield a prize, reports it to
 * analytics and then pays it. The prize is applied only once the popup is hidden. A missing prize
 * becomes an empty list, so the closing message is shown either way.
 */
using Ostrel.Runtime.AnalyticsEvents;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Session;
using Ostrel.Runtime.Profiles;
using Ostrel.Runtime.UI;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>The scratch card: the player walks on, or buys a card and is paid its prize.</summary>
public sealed class ScratcherEventExecutor(
    IPanelLoader<ScratcherPopup> scratcherPanelLoader,
    MonoPoolsManager poolsManager,
    AudioService audioService,
    IDayProvider dayProvider,
    AnalyticsService analyticsService,
    PlayerProgressProfile playerProgressProfile) : BaseInWorldObjectEventExecutor<ScratcherEventConfig>
{
    protected override async Task<EventResult> WaitForEventResult()
    {
        if (await WaitForChoice(EventData.RefuseData, EventData.AcceptData) is not { } index) return EventResult.Canceled;
        // Refusing ends the day here, with no message and without executing RefuseData.
        if (index == 0) return EventResult.ContinueLevel;

        // Paid before the card is shown. The answer is kept for analytics, because asking
        // CanExecute again after the payment could give another result.
        var (price, payType) = PayForCard();
        var popup = await scratcherPanelLoader.LoadPanel();
        popup.Construct(EventData, poolsManager, audioService);
        var prize = await popup.ShowAndWaitForResult();
        if (Token.IsCancellationRequested) return EventResult.Canceled;

        SendScratchEvent(prize, price, payType);
        await popup.WaitForState(Panel.PanelState.Hide);

        BaseEventChooseData[] prizes = prize is null ? [] : [prize];
        GameResourceEventsExecutor.Execute(prizes);
        await DialogSpawner.SpawnSmallMessageAsync(EventData.EndDialogTextId, Token, prizes);
        return Token.IsCancellationRequested ? EventResult.Canceled : EventResult.ContinueLevel;
    }

    /// <summary>Answers the payment as analytics reports it. A price that cannot be paid was met with an ad.</summary>
    private (int Price, string PayType) PayForCard()
    {
        // Asked before paying, while the balance is still untouched. The reported price is 0
        // because nothing is taken.
        if (!GameResourceEventsExecutor.CanExecute(EventData.AcceptData)) return (0, "Reward");

        GameResourceEventsExecutor.Execute(EventData.AcceptData);
        // The cast drops the fraction, so a price of 50.9 is reported as 50. A price that is not a
        // currency is reported as 0 with an empty type.
        return EventData.AcceptData is CurrencyChooseEventData money ? ((int)money.Value, money.Currency.ToString()) : (0, "");
    }

    private void SendScratchEvent(BaseEventChooseData? rewardModel, int price, string payType)
    {
        // The pattern also fails on null, so "Unknown" covers a missing prize as well as one that
        // is not a currency.
        var reward = rewardModel is CurrencyChooseEventData money ? money.Currency.ToString() : "Unknown";
        var (life, day) = (playerProgressProfile.CurrentLifeUsed, dayProvider.CurrentDayNumber.CurrentValue);
        analyticsService.LogEvent(new SpinLuckyWheelOrScratchCardEvent("Scratcher", reward, price, payType, life, day));
    }
}
