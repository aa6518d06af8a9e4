/*
 * Runs the two modules in a loop through their tokens. Each Open method plays its module with
 * PlayBetweenSpots, reads the token's result and starts the other one.
 */
namespace Ostrel.Runtime.CoreIntegration;

/// <summary>The game: lobby and battle take turns for as long as the process lives, with a spot before and after each.</summary>
public sealed class PlenvaraApp(string lobbyScene, string battleScene) : BaseApp
{
    private MonetizationMediatorService _mediator = null!;

    public void Construct(MonetizationMediatorService mediator) => _mediator = mediator;

    protected override void StartGame() => OpenLobby().Forget();

    private async Task OpenLobby()
    {
        var token = await PlayBetweenSpots<LobbyToken>(PLVSpotsEnum.StartLobbyModule, lobbyScene, PLVSpotsEnum.EndLobbyModule);
        // The next module is started without being awaited, so this task ends instead of staying
        // open beneath every later round.
        if (token.Result == LobbyToken.ModuleResult.GoToBattle) OpenBattle().Forget();
    }

    private async Task OpenBattle()
    {
        var token = await PlayBetweenSpots<BattleToken>(
            PLVSpotsEnum.StartBattleModule, battleScene, PLVSpotsEnum.EndBattleModule);
        if (token.Result == BattleToken.ModuleResult.GoToLobby) OpenLobby().Forget();
    }

    /// <summary>
    /// The steps run strictly in turn: the module waits for the first spot, and the token is
    /// returned only after the last. An exception in any of them means that the next module is not
    /// opened.
    /// </summary>
    private async Task<T> PlayBetweenSpots<T>(PLVSpotsEnum before, string scene, PLVSpotsEnum after) where T : ModuleToken, new()
    {
        await _mediator.CallSpot(before, new CancellationTokenSource());
        var token = await PlayModule<T>(scene);
        await _mediator.CallSpot(after, new CancellationTokenSource());
        return token;
    }
}
