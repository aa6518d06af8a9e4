namespace Qel.Core;

/// <summary>The parameters that every event gets.</summary>
public static class AnalyticsConstants
{
    public const string PlayerTime = "game_time";
}
