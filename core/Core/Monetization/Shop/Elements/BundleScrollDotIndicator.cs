namespace Qel.Core;

/// <summary>One dot under a carousel of bundles.</summary>
public sealed class BundleScrollDotIndicator(Graphic icon) : RectComponent
{
    /// <summary>The rectangle whose size the row of dots lays out.</summary>
    public RectNode RootLayout => RectNode;

    public Graphic Icon => icon;
}
