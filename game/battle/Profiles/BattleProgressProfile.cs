namespace Ostrel.Runtime.Profiles;

/// <summary>The saved run, from which an interrupted life is resumed.</summary>
public sealed class BattleProgressProfile : ProfileSection
{
    public bool IsBattleInProgress { get; set; }

    public PlayerBattleProgressData PlayerBattleProgressData { get; } = new();

    public int LastDayNumber { get; set; } = 1;

    /// <summary>The best day over all runs of this level; only winning the level resets it.</summary>
    public int MaxDayNumber { get; set; } = 1;

    /// <summary>The event that was picked at random for the recorded day; null when the day's event is fixed.</summary>
    public string? RandomEventId { get; set; }

    public void SetDefaults()
    {
        IsBattleInProgress = false;
        PlayerBattleProgressData.SetDefaults();
        RandomEventId = null;
        LastDayNumber = 1;
    }
}
