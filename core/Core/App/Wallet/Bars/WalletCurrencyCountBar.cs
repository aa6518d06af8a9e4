namespace Qel.Core;

/// <summary>Shows the balance of one currency, and can be a spot's button besides.</summary>
public class WalletCurrencyCountBar(CurrencyCounter counter) : Component
{
    private readonly Subject<Unit> _clicked = new();

    public SpotButtonController? SpotButtonController { get; init; }

    public bool IsClickable => SpotButtonController is not null;

    /// <summary>After each call of the spot, whatever came of it.</summary>
    public Observable<Unit> Clicked => _clicked;

    public void Construct(Wallet wallet) => Init(wallet);

    protected virtual void Init(Wallet wallet)
    {
        counter.Follow(wallet, Node);
        SpotButtonController?.OnSpotCalledComplete.Subscribe(_ => _clicked.OnNext(Unit.Default)).DisposeWith(Node);
    }
}
