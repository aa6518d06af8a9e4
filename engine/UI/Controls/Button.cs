using R3;

namespace Qel.Engine;

/// <summary>A control that reports its clicks.</summary>
public sealed class Button : Control
{
    private readonly Subject<Unit> _clicked = new();

    public Observable<Unit> Clicked => _clicked;

    private protected override void OnClick() => _clicked.OnNext(Unit.Default);
}
