using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Profiles;

/// <summary>The player's state in the saved run. Skills are kept by id, with their stack counts.</summary>
public sealed class PlayerBattleProgressData
{
    public Dictionary<StatType, StatContainerValue> PlayerStats { get; } = [];

    public Dictionary<string, int> ActiveSkills { get; } = [];

    public Dictionary<string, int> ArchivedSkills { get; } = [];

    public List<string> IgnoredSkills { get; } = [];

    public int PlayerExpAmount { get; set; }

    public int PlayerHpAmount { get; set; }

    public int PlayerMoneyAmount { get; set; }

    public void SetDefaults()
    {
        PlayerStats.Clear();
        ActiveSkills.Clear();
        ArchivedSkills.Clear();
        IgnoredSkills.Clear();
        (PlayerExpAmount, PlayerHpAmount, PlayerMoneyAmount) = (0, 0, 0);
    }
}
