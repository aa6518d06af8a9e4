namespace Ostrel.Runtime.Game.SessionControllers;

/// <summary>The player's way out of a run.</summary>
public interface IBattleSessionFinisher
{
    /// <summary>Ends the run as a loss, unless it has ended already.</summary>
    void ExitFromBattleToLobby();
}
