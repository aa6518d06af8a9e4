using R3;

namespace Qel.Engine;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control
{
    private readonly Subject<bool> _changed = new();

    /// <summary>Each new state, whether the player or the code chose it.</summary>
    public Observable<bool> Changed => _changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            _changed.OnNext(value);
        }
    }

    private protected override void OnClick() => IsOn = !IsOn;
}
