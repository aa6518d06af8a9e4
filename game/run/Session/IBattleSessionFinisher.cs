namespace Ostrel.Runtime.Game.SessionControllers;

/// <summary>The player's way out of a run.</summary>
public interface IBattleSessionFinisher
{
    /// <summary>Ends the run as a loss, unless it has ended already.</summary>
    void ExitFromBattleToLobby();

    /// <summary>
    /// Stops the day in flight for an ending that the caller shows itself, and answers false when the run has ended already.
    /// </summary>
    bool TryStopDays();
}
