using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.Game.BattleProgress;

/// <summary>Keeps the saved run up to date, and writes the whole profile at each day's start.</summary>
public sealed class BattleProfileUpdater(
    BattleProgressProfile profile,
    IEnumerable<IPlayerBattleProgressDataWriter> progressDataWriters,
    ProfileSaverService profileSaver)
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

        // A process that is killed loses no focus and never quits, so only this keeps the day for it.
        profileSaver.Save();
    }

    public void ResetMaxDayNumber() => profile.MaxDayNumber = 1;

    public void ClearBattleProgressData() => profile.SetDefaults();
}
