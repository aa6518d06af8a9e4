namespace Qel.Core;

/// <summary>Remembers which once-only events this profile has sent.</summary>
public sealed class AnalyticsProfile : ProfileSection
{
    public override string Name => "Analytics";

    public HashSet<string> CompletedUniqueEvents { get; } = [];
}
