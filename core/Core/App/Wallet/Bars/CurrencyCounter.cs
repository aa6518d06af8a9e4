using Qel.Utilities;

namespace Qel.Core;

/// <summary>The number of a wallet bar. It counts from what is on screen to each new balance.</summary>
public sealed class CurrencyCounter(Label counterText, string currency)
{
    private int _currentValue;
    private Tween? _tween;

    [CurrencySelector]
    public string Currency => currency;

    public AnimationMode AnimationMode { get; init; } = AnimationMode.Default;

    /// <summary>Counts up from 0 to the first balance too.</summary>
    public bool PlayOnStart { get; init; }

    public float Duration { get; init; } = 1;

    public Ease AnimationDefaultCurve { get; init; } = Ease.InOutSine;

    public Curve? AnimationCustomCurve { get; init; }

    /// <summary>In mode Config, stands in for the three settings it has.</summary>
    public WalletCurrencyCountBarConfig? AnimationConfig { get; init; }

    private WalletCurrencyCountBarConfig? Shared => AnimationMode == AnimationMode.Config ? AnimationConfig : null;

    private bool IsAnimated =>
        Shared is not null || (AnimationMode is AnimationMode.Default or AnimationMode.Custom && Duration != 0);

    /// <summary>Follows the balance for as long as the bar's node lives.</summary>
    internal void Follow(Wallet wallet, Node bar)
    {
        var balance = wallet.GetConsumable(currency);
        balance.Skip(1).Subscribe(count => OnCurrencyUpdate(count, bar)).DisposeWith(bar);
        ApplyValue(0);
        if (Shared?.PlayOnStart ?? PlayOnStart) OnCurrencyUpdate(balance.CurrentValue, bar);
        else ApplyValue(balance.CurrentValue);
    }

    private void OnCurrencyUpdate(int count, Node bar)
    {
        if (!IsAnimated)
        {
            ApplyValue(count);
            return;
        }

        _tween?.Kill();
        var counting = Tween.Count(_currentValue, count, Shared?.Duration ?? Duration, ApplyValue);
        var curve = AnimationMode == AnimationMode.Default ? null : Shared?.Curve ?? AnimationCustomCurve;
        _tween = (curve is null ? counting.SetEase(AnimationDefaultCurve) : counting.SetEase(curve)).LinkTo(bar);
    }

    private void ApplyValue(int count)
    {
        _currentValue = count;
        counterText.Text = count.ToStringAsFormattedView();
    }
}
