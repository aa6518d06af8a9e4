namespace Ostrel.Runtime.Configs;

/// <summary>A day with a fight: who is fought, for how long, and what a win brings.</summary>
public abstract class BaseBattleEventConfig : BaseEventConfig, ICheckedData
{
    [TextKey]
    public required string WinEndDialogTextId { get; init; }

    [TextKey]
    public required string LoseEndDialogTextId { get; init; }

    /// <summary>Translated, it is the start message's one argument.</summary>
    [TextKey]
    public required string EnemyNameId { get; init; }

    public required int RoundsCount { get; init; }

    public bool IsSprint { get; init; }

    /// <summary>The seconds between the last death and the battle's end.</summary>
    public float DurationBeforeEndBattle { get; init; }

    /// <summary>Only currency, experience and stat records count.</summary>
    public IReadOnlyList<BaseEventChooseData> Rewards { get; init; } = [];

    public abstract IEnumerable<EnemyData> EnemiesData { get; }

    public virtual IEnumerable<string> Problems()
    {
        if (RoundsCount < 1) yield return "a battle needs at least one round";
    }
}

/// <summary>An ordinary fight against a group.</summary>
public sealed class BattleEventConfig : BaseBattleEventConfig
{
    [NotEmpty]
    public required IReadOnlyList<EnemyData> EnemyData { get; init; }

    public override string EventId => "battle-event";

    public override IEnumerable<EnemyData> EnemiesData => EnemyData;
}
