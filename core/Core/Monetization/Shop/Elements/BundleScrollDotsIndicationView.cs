namespace Qel.Core;

/// <summary>A row of dots, in which a wider one of another colour marks the bundle that is shown.</summary>
public sealed class BundleScrollDotsIndicationView(ITemplate<BundleScrollDotIndicator> dotPrefab, Node itemsRoot)
    : Component, IDisposable
{
    private readonly List<BundleScrollDotIndicator> _dots = [];
    private int _selectedIndex;
    private Sequence? _sequence;

    public required float DefaultItemWidth { get; init; }

    public required Color DefaultItemColor { get; init; }

    public required float SelectedItemWidth { get; init; }

    public required Color SelectedItemColor { get; init; }

    public void SetItemsCount(int count, int selectedIndex)
    {
        Dispose();
        foreach (var child in itemsRoot.Children.Reverse()) child.Destroy();
        _dots.Clear();
        _selectedIndex = selectedIndex;
        for (var i = 0; i < count; i++)
        {
            var dot = dotPrefab.Instantiate(itemsRoot);
            dot.RootLayout.Width(i == selectedIndex ? SelectedItemWidth : DefaultItemWidth);
            dot.Icon.Color = i == selectedIndex ? SelectedItemColor : DefaultItemColor;
            _dots.Add(dot);
        }
    }

    public void PlaySelectingAnimation(int currentShowingBundleIndex, float scrollingAnimationDuration)
    {
        var (oldDot, newDot) = (_dots[_selectedIndex], _dots[currentShowingBundleIndex]);
        _selectedIndex = currentShowingBundleIndex;

        // An earlier, slower change would otherwise have the last word on the dot that it selected.
        _sequence?.Complete();
        _sequence = Tween.Sequence();
        Change(oldDot, DefaultItemWidth, DefaultItemColor);
        Change(newDot, SelectedItemWidth, SelectedItemColor);

        void Change(BundleScrollDotIndicator dot, float width, Color color) => _sequence
            .Join(dot.RootLayout.TweenSize(dot.RootLayout.SizeDelta with { X = width }, scrollingAnimationDuration))
            .Join(dot.Icon.TweenColor(color, scrollingAnimationDuration));
    }

    /// <summary>Stops the animation where it is.</summary>
    public void Dispose() => _sequence?.Kill();
}
