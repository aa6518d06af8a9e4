namespace Qel.Engine;

/// <summary>Fades, locks or lets pointers through everything at and below its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>While false the controls below take no input, but still cover what lies behind them.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;
}
