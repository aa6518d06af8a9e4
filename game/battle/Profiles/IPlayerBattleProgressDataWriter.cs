namespace Ostrel.Runtime.Profiles;

/// <summary>Something whose live state belongs in the saved run.</summary>
public interface IPlayerBattleProgressDataWriter
{
    void WriteToPlayerBattleProgressData(PlayerBattleProgressData progressData);
}
