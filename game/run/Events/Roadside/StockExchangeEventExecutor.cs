/*
 * Settles a stake on one draw that is made before a popup is shown. The order matters: draw, work
 * out the amounts from the untouched balance, take the stake, show the matching popup, pay out.
 * The popup is handed a result that is already decided, and the winnings reach the wallet after it
 * has hidden.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.UI;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>The stock exchange: a stake that is multiplied or lost on one draw.</summary>
public sealed class StockExchangeEventExecutor(
    BattleWalletProvider wallet,
    IPanelLoader<WinStockExchangePopup> winStockPanelLoader,
    IPanelLoader<LoseStockExchangePopup> loseStockPanelLoader) : BaseInWorldObjectEventExecutor<StockExchangeEventConfig>
{
    protected override async Task<EventResult> WaitForEventResult()
    {
        if (await WaitForChoice(EventData.RefuseData, EventData.AcceptData) is not { } index) return EventResult.Canceled;
        if (index == 0)
        {
            GameResourceEventsExecutor.Execute(EventData.RefuseData);
            return EventResult.ContinueLevel;
        }

        // A draw at or below the chance loses: with a chance of 0.6, 0.45 loses and 0.8 wins.
        var isLost = GameRandom.Value <= EventData.StockGraphLoseChance;
        var (entryPrice, rewardAmount) = CalculateCurrencyRewardAmount(isLost);
        var textId = isLost ? EventData.LoseEndDialogTextId : EventData.WinEndDialogTextId;
        GameResourceEventsExecutor.Execute(EventData.AcceptData);

        BaseStockExchangePopup popup = isLost ? await loseStockPanelLoader.LoadPanel() : await winStockPanelLoader.LoadPanel();
        popup.SetupData(textId, entryPrice, rewardAmount);
        await popup.ShowAndWaitForHideAsync();
        if (Token.IsCancellationRequested) return EventResult.Canceled;

        DialogSpawner.SpawnSmallMessageAsync(textId, Token, PayOut(rewardAmount)).Forget();
        return EventResult.ContinueLevel;
    }

    /// <summary>Reads the balance, so it comes before the stake is taken. An entry by ad pays whatever the draw.</summary>
    private (int EntryPrice, int RewardAmount) CalculateCurrencyRewardAmount(bool stockGraphLose)
    {
        var stake = EventData.AcceptData;
        // The entry price shown for an ad is half the fixed reward in whole numbers, so a reward
        // of 101 shows 50.
        if (!GameResourceEventsExecutor.CanExecute(stake))
            return (EventData.WinCurrencyAmountIfRewardAdEntry / 2, EventData.WinCurrencyAmountIfRewardAdEntry);

        // The stake is worked out against the current balance, and its sign is dropped, so -200
        // gives an entry price of 200. The win setting is a plain factor: 1.5 turns that into 300,
        // and a fraction is cut off.
        var entryPrice = (int)MathF.Abs(stake.AmountAt(wallet.GetBalance(stake.Currency)!.CurrentValue));
        return (entryPrice, stockGraphLose ? 0 : (int)(EventData.WinCurrencyPercentFromEntryPrice * entryPrice));
    }

    /// <summary>Answers the reward lines that tell of it.</summary>
    private BaseEventChooseData[] PayOut(int amount)
    {
        // A lost stake arrives as 0, which leaves the wallet alone and gives the message no reward
        // lines.
        if (amount <= 0) return [];

        var currency = EventData.AcceptData.Currency;
        wallet.Modify(currency, amount, new SourceData("Event completed", EventData.EventId, ""));
        return [new CurrencyChooseEventData(currency, false, amount)];
    }
}
