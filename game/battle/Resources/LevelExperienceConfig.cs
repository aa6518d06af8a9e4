namespace Ostrel.Runtime.Configs;

/// <summary>How much experience one level of a run takes.</summary>
public sealed class LevelExperienceConfig : ICheckedData
{
    public required int ExperiencePerLevelRequired { get; init; }

    IEnumerable<string> ICheckedData.Problems()
    {
        if (ExperiencePerLevelRequired <= 0) yield return "a level must take some experience";
    }
}
