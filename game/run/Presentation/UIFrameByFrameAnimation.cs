namespace Corvane.Animations;

/// <summary>Plays sprites on its node's image as a flipbook, at most one step in a frame.</summary>
public sealed class UIFrameByFrameAnimation(params Sprite[] frames) : Component, IUpdatable
{
    private Image _image = null!;
    private int _currentFrame;
    private float _timer;

    /// <summary>Seconds for each picture.</summary>
    public float FrameRate { get; init; } = 0.1f;

    void IUpdatable.Update()
    {
        if (frames.Length == 0) return;

        _timer += Time.Delta;
        if (_timer < FrameRate) return;

        _timer -= FrameRate;
        _currentFrame = (_currentFrame + 1) % frames.Length;
        _image.Sprite = frames[_currentFrame];
    }

    protected override void OnStart()
    {
        if (Node.Get<Image>() is not { } image)
        {
            Log.Error("На объекте нет компонента Image!");
            Enabled = false;
            return;
        }

        _image = image;
        if (frames.Length > 0) image.Sprite = frames[0];
        else Log.Warning("Не заданы кадры анимации (frames).");
    }
}
