namespace Ostrel.Runtime.UI.Animations;

/// <summary>
/// Turns the image on its node into a flip-book, at most one page a frame. The image keeps its own sprite until the first turn.
/// </summary>
public sealed class UIFrameByFrameAnimation(IReadOnlyList<Sprite> frames, float frameRate = 0.1f) : Component, IUpdatable
{
    private Image? _image;
    private int _currentFrame;
    private float _timer;

    public void Update()
    {
        if (frames.Count == 0) return;

        _timer += Time.Delta;
        if (_timer < frameRate) return;

        _timer -= frameRate;
        _currentFrame = (_currentFrame + 1) % frames.Count;
        _image?.Sprite = frames[_currentFrame];
    }

    protected override void OnCreate() => _image = Node.Get<Image>();
}
