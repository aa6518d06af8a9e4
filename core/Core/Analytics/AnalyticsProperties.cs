namespace Qel.Core;

/// <summary>A source of facts about the player, for the drivers that keep such.</summary>
public class AnalyticsProperties
{
    public virtual Dictionary<string, object?> GetUserProperties() => [];
}
