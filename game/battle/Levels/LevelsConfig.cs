namespace Ostrel.Runtime.Configs;

/// <summary>Every level, in the order of play.</summary>
public sealed class LevelsConfig
{
    [NotEmpty]
    public required IReadOnlyList<LevelConfig> Levels { get; init; }
}
