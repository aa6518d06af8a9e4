using R3;

namespace Qel.Sdks;

/// <summary>
/// The stand-in's full-screen ad. It runs on real time, and brings an <see cref="EventSystem"/> of its own because the
/// game's is locked meanwhile.
/// </summary>
public sealed class HouseAdvert(Label countdown, Slider progress, Button close, Button poster, Node rewardHint) : Component
{
    public const string AssetKey = "HouseAdvert";
    public const float Seconds = 3;

    /// <summary>Removes the advert at its end or when it is closed, and answers whether it reached its end.</summary>
    public async Task<bool> Play(bool isRewarded, Action onClicked)
    {
        var isClosed = false;
        using var closing = close.Clicked.Subscribe(_ => isClosed = true);
        using var clicking = poster.Clicked.Subscribe(_ => onClicked());
        using var backKey = Keyboard.Capture(KeyCode.Escape);
        rewardHint.IsActive = isRewarded;

        for (var shown = 0f; shown < Seconds && !isClosed; shown += Time.UnscaledDelta)
        {
            countdown.Text = MathF.Ceiling(Seconds - shown).ToString();
            progress.Value = shown / Seconds;
            await Wait.NextFrame();
        }

        Node.Destroy();
        return !isClosed;
    }

    protected override void OnCreate() => Node.Add(new EventSystem());
}
