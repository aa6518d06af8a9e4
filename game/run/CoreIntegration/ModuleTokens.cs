namespace Ostrel.Runtime.CoreIntegration;

/// <summary>Ends the lobby, when the player starts or resumes a life.</summary>
public sealed class LobbyToken : ModuleToken<LobbyToken.ModuleResult>
{
    public enum ModuleResult { GoToBattle }
}

/// <summary>Ends the battle module, when the life is won, lost or left.</summary>
public sealed class BattleToken : ModuleToken<BattleToken.ModuleResult>
{
    public enum ModuleResult { GoToLobby }
}
