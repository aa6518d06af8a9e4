using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Extensions;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.UI;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>The wheel of skills. Its popup spins and grants; this fills the wheel, and names what was won.</summary>
public sealed class LuckyWheelEventExecutor(
    IPanelLoader<LuckyWheelPopup> luckyWheelLoader,
    SelectSkillStrategyExecutorFactory selectSkillStrategyExecutorFactory,
    SkillsDataProvider skillsDataProvider) : BaseInWorldObjectEventExecutor<LuckyWheelEventConfig>
{
    /// <summary>Fills the message's place for a name when the wheel gave no answer.</summary>
    private const string NoSkillName = "—";

    protected override async Task<EventResult> WaitForEventResult()
    {
        var won = await SpinAsync();
        if (Token.IsCancellationRequested) return EventResult.Canceled;

        var textId = won.Count > 1 ? EventData.EndTwoSkillsDialogTextId : EventData.EndOneSkillDialogTextId;
        object[] names = [.. won.Select(skill => skillsDataProvider.GetFormattedSkillName(skill.ID) ?? skill.ID)];
        DialogSpawner.SpawnSmallMessageAsync(textId, Token, null, names is [] ? [NoSkillName] : names).Forget();
        return EventResult.ContinueLevel;
    }

    private async Task<IReadOnlyList<BaseSkillData>> SpinAsync()
    {
        if (!selectSkillStrategyExecutorFactory.TryCreate(EventData.SelectSkillStrategy, out var strategy)) return [];

        var offer = strategy.SelectSkills();
        offer.Shuffle();
        var popup = await luckyWheelLoader.LoadPanel();
        popup.SetupData(offer, EventData.ExtraSpinCostData);

        // A popup that is closed from outside has no answer. What it granted stays, and the day goes on.
        return (await popup.ShowAndWaitForResult())?.SelectedSkills ?? [];
    }
}
