namespace Qel.Engine;

/// <summary>Something the player presses, anywhere in its node's rectangle.</summary>
public abstract class Control : RectComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>For the control's look: <see cref="Interactable"/> or <see cref="IsPressed"/> changed.</summary>
    public event Action? StateChanged;

    public bool Interactable { get; set => ChangeState(ref field, value); } = true;

    public bool IsPressed { get; private set => ChangeState(ref field, value); }

    /// <summary>Running and interactable, as are all the groups above it.</summary>
    public bool AcceptsInput
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            return IsRunning && Interactable;
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => IsPressed = AcceptsInput;

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput) OnClick();
    }

    protected override void OnDisable() => IsPressed = false;

    private protected abstract void OnClick();

    private void ChangeState(ref bool part, bool value)
    {
        if (part == value) return;
        part = value;
        StateChanged?.Invoke();
    }
}
