using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.Game.BattleProgress;

/// <summary>Keeps the saved run up to date, in memory; the framework decides when it reaches the disk.</summary>
public sealed class BattleProfileUpdater(
    BattleProgressProfile profile, IEnumerable<IPlayerBattleProgressDataWriter> progressDataWriters)
{
    private readonly int _initialMaxDayNumber = profile.MaxDayNumber;

    public int LastDayNumber => profile.LastDayNumber;

    public int MaxDayNumber => profile.MaxDayNumber;

    public string? LastRandomEventId => profile.RandomEventId;

    /// <summary>Whether the run has passed the record that stood when this module started.</summary>
    public bool IsMaxDayNewRecord => profile.MaxDayNumber > _initialMaxDayNumber;

    public void SaveBattleProgressDataToProfile(int currentDayNumber, string? randomEventId)
    {
        profile.RandomEventId = randomEventId;
        profile.LastDayNumber = currentDayNumber;
        profile.MaxDayNumber = Math.Max(profile.MaxDayNumber, currentDayNumber);
        foreach (var writer in progressDataWriters) writer.WriteToPlayerBattleProgressData(profile.PlayerBattleProgressData);
    }

    public void ResetMaxDayNumber() => profile.MaxDayNumber = 1;

    public void ClearBattleProgressData() => profile.SetDefaults();
}
