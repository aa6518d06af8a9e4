using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.UI;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>The strays: the player walks on, or pays for their rescue and picks one of their skills.</summary>
public sealed class CatRescueEventExecutor(IPanelLoader<CatsPopup> catsPanelLoader, SkillsDataProvider skillsDataProvider)
    : BaseInWorldObjectEventExecutor<CatRescueEventConfig>
{
    protected override async Task<EventResult> WaitForEventResult()
    {
        if (await WaitForChoice(EventData.RefuseData, EventData.AcceptData) is not { } index) return EventResult.Canceled;
        if (index == 0)
        {
            DialogSpawner.SpawnSmallMessageAsync(EventData.RefuseDialogTextId, Token).Forget();
            return EventResult.ContinueLevel;
        }

        // After an ad the price is one that cannot be paid, and so is skipped.
        GameResourceEventsExecutor.Execute(EventData.AcceptData);

        var popup = await catsPanelLoader.LoadPanel();
        popup.SetupSkills(EventData.SelectSkillStrategy);
        var pick = await popup.ShowAndWaitForResult();
        if (Token.IsCancellationRequested) return EventResult.Canceled;
        if (pick is null) return EventResult.ContinueLevel;

        GameResourceEventsExecutor.Execute(pick);
        var name = skillsDataProvider.GetFormattedSkillName(pick.SkillId) ?? pick.SkillId;
        DialogSpawner.SpawnSmallMessageAsync(EventData.AcceptDialogTextId, Token, null, name).Forget();
        return EventResult.ContinueLevel;
    }
}
