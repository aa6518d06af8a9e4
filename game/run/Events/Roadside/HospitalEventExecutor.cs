/*
 * Offers a single choice, so the index tells nothing and only null, the end of the run, matters.
 * The day continues without waiting for the closing message.
 */
using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>The hospital: one offer, on the only button.</summary>
public sealed class HospitalEventExecutor : BaseInWorldObjectEventExecutor<HospitalEventConfig>
{
    protected override async Task<EventResult> WaitForEventResult()
    {
        if (await WaitForChoice(EventData.ChoiceData) is null) return EventResult.Canceled;

        GameResourceEventsExecutor.Execute(EventData.ChoiceData);
        DialogSpawner.SpawnSmallMessageAsync(EventData.EndDialogTextId, Token, [EventData.ChoiceData]).Forget();
        return EventResult.ContinueLevel;
    }
}
