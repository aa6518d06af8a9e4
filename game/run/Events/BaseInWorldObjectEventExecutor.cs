/*
 * Stages an event at a pooled object: the opening message is shown, the object is placed, and the
 * road scrolls to it and stops. BaseRoadEventExecutor runs these steps in that order, so a derived
 * class supplies only WaitForEventResult, where it can ask WaitForChoice for a button.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Road;
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>An event that is played at an object of the level's street.</summary>
public abstract class BaseInWorldObjectEventExecutor<T> : BaseRoadEventExecutor<T> where T : BaseInWorldObjectEventConfig
{
    private LevelEnvironmentConfig _eventObjectsConfig = null!;
    private MonoPoolsManager _poolsManager = null!;
    private ILevelEventObjectsPlacer _levelEventObjectsPlacer = null!;

    public void Construct(
        BattleLevelConfigProvider levelConfigProvider, MonoPoolsManager poolsManager, ILevelEventObjectsPlacer placer)
    {
        // Read once, so the objects come from the level that is current when Construct runs.
        _eventObjectsConfig = levelConfigProvider.CurrentLevelConfig.LevelEnvironmentConfig;
        _poolsManager = poolsManager;
        _levelEventObjectsPlacer = placer;
    }

    protected override Task ShowStartText(EventLuckType eventLuckType) =>
        DialogSpawner.SpawnBigMessageAsync(EventData.GetStartDialogTextId(), eventLuckType, Token);

    protected override Task SpawnAndScrollAsync()
    {
        // The id comes from the event and the objects from the level, so a mismatch stops here and
        // names the missing id.
        var template = _eventObjectsConfig.GetEventObjectByEventKey(EventData.EventObjectId)
            ?? throw new InvalidOperationException($"This street has no object '{EventData.EventObjectId}'");
        var distance =
            _levelEventObjectsPlacer.PlaceEventObject(_poolsManager.Spawn(template, parent: null), EventData.RoadOffset);
        return LevelScrollController.ScrollToCoordAndStopAsync(distance, EventData.IsSprint);
    }

    /// <summary>Shows a button for each choice, and answers the index of the one picked; null when the run ended first.</summary>
    protected async Task<int?> WaitForChoice(params BaseEventChooseData[] choices)
    {
        // Not awaited, so the wait for a click begins while the buttons may still be appearing.
        ButtonsSpawner.ShowResourceActionButtons(choices, instantChangeButtonState: false).Forget();
        var index = await ButtonsSpawner.WaitForButtonClicked(Token);
        // The index follows the order of the arguments: for refuse and accept, 0 is refuse and 1
        // is accept.
        return Token.IsCancellationRequested ? null : index;
    }
}
