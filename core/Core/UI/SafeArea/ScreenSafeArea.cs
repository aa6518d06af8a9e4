namespace Qel.Core;

/// <summary>
/// Fits its rectangle to the screen's safe area, and lifts the bottom edge above the ad banner while one is required.
/// </summary>
public sealed class ScreenSafeArea : RectComponent, IInitializable
{
    private IAdsMediator? _adsMediator;
    private (Rect SafeArea, bool IsBannerActive) _fitted;

    public Rect SafeArea => Screen.SafeArea;

    /// <summary>Only some phones held sideways have one, and this screen is always upright.</summary>
    public bool IsAsymmetricalSafeArea => false;

    public Vector2 AnchorMinInPixels => _fitted.SafeArea.Min + new Vector2(0, Math.Min(BannerOffset, _fitted.SafeArea.Height));

    public Vector2 AnchorMaxInPixels => _fitted.SafeArea.Max;

    private bool IsBannerRequired => _adsMediator is { IsBannerRequired.Value: true };

    private int BannerOffset => IsBannerRequired ? _adsMediator!.BannerHeight : 0;

    public void Construct(IAdsMediator? adsMediator = null) => _adsMediator = adsMediator;

    public void Initialize()
    {
        Refresh();
        _adsMediator?.IsBannerRequired.Subscribe(_ => Refresh()).DisposeWith(Node);
    }

    public void Refresh()
    {
        if (_fitted == (SafeArea, IsBannerRequired)) return;

        _fitted = (SafeArea, IsBannerRequired);
        RectNode.AnchorMin = AnchorMinInPixels / Screen.Size;
        RectNode.AnchorMax = AnchorMaxInPixels / Screen.Size;
    }
}
