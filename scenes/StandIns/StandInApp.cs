using Ostrel.Runtime.CoreIntegration;
using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>Plays the lobby and the battle in turn, for ever.</summary>
public sealed class StandInApp : BaseApp
{
    protected override void StartGame() => Alternate().Forget();

    private async Task Alternate()
    {
        while (true)
        {
            await PlayModule<LobbyToken>(SceneNames.Lobby);
            await PlayModule<BattleToken>(SceneNames.Battle);
        }
    }
}
