namespace Qel.Core;

/// <summary>Shrinks some nodes while its own is held down. All get the same scale, worked out from its own node's.</summary>
public sealed class ButtonClickScale(params IReadOnlyList<Node> transformsToScale)
    : Component, IPointerDownHandler, IPointerUpHandler
{
    private Vector3 _startScale;

    /// <summary>While this is not interactable, nothing shrinks.</summary>
    public Button? InteractableTarget { get; init; }

    public float ScalePercent { get; init; } = 0.95f;

    public float ScaleTime { get; init; } = 0.15f;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (InteractableTarget is not { Interactable: false }) ScaleTo(_startScale * ScalePercent);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => ScaleTo(_startScale);

    protected override void OnStart() => _startScale = Node.LocalScale;

    protected override void OnDestroy()
    {
        foreach (var node in transformsToScale) Tween.KillAll(node);
    }

    private void ScaleTo(Vector3 scale)
    {
        foreach (var node in transformsToScale) node.TweenScale(scale, ScaleTime).Unscaled();
    }
}
