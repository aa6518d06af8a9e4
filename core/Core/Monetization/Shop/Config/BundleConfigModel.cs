namespace Qel.Core;

/// <summary>A bundle for sale, and how many calls of which spot it is tied to.</summary>
public sealed class BundleConfigModel
{
    public string ProductName { get; set; } = "None";

    public string? BlockerSpotName { get; set; }

    public int SpotCallTargetCount { get; set; }
}
