/*
 * Holds the ad settings as plain properties: MaxMediator copies the three Android unit ids when it
 * initialises, so a later change to them isn't picked up there, whereas EnableLogging is read
 * afresh on each access.
 */
namespace Qel.Core;

/// <summary>The ad SDK's settings, which come with each deployment.</summary>
public sealed class MaxMediatorConfig : ConfigSection
{
    public override string Name => "Applovin";

    public bool EnableLogging { get; set; }

    public string? SdkKey { get; set; }

    public string? IosGoogleAdId { get; set; }

    public string? AndroidGoogleAdId { get; set; }

    public string? AndroidBannerAdUnitId { get; set; }

    public string? AndroidInterAdUnitId { get; set; }

    public string? AndroidRewardAdUnitId { get; set; }

    public string? IOSBannerAdUnitId { get; set; }

    public string? IOSInterAdUnitId { get; set; }

    public string? IOSRewardAdUnitId { get; set; }

    public Color BannerBackgroundColor { get; set; } = Color.White;

    public Color BannerCloseColor { get; set; } = Color.Black;
}
