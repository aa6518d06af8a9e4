/*
 * Offers two gifts as buttons, applies the picked one, and ends the day only when the closing
 * message is done.
 */
using Ostrel.Runtime.Configs;
using Qel.Utilities;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>The angel: two gifts, of which the player takes one.</summary>
public sealed class AngelEventExecutor : BaseInWorldObjectEventExecutor<AngelEventConfig>
{
    protected override async Task<EventResult> WaitForEventResult()
    {
        if (await WaitForChoice(EventData.FirstChoiceData, EventData.SecondChoiceData) is not { } index)
            return EventResult.Canceled;

        // Follows the order of the buttons above, where 0 is the first gift.
        var gift = index == 0 ? EventData.FirstChoiceData : EventData.SecondChoiceData;
        GameResourceEventsExecutor.Execute(gift);

        // Held until the method is left, by whichever way, so input returns after the message.
        using var block = InputUtility.DisableUiInput();
        await DialogSpawner.SpawnSmallMessageAsync(EventData.EndDialogTextId, Token, [gift]);
        return Token.IsCancellationRequested ? EventResult.Canceled : EventResult.ContinueLevel;
    }
}
