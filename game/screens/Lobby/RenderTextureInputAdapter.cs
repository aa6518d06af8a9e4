namespace Ostrel.Runtime.UI;

/// <summary>Something that a finger can spin.</summary>
public interface IRotationAdapter
{
    /// <param name="delta">The movement to the right.</param>
    void OnDrag(float delta);

    void OnBeginDrag();

    void OnPointerDown();

    void OnPointerUp();
}

/// <summary>Sits on a camera's picture, and passes the pointer on to what the picture shows.</summary>
public sealed class RenderTextureInputAdapter : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private IRotationAdapter? _rotationAdapter;

    public void Initialize(IRotationAdapter rotationAdapter) => _rotationAdapter = rotationAdapter;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => _rotationAdapter?.OnPointerDown();

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => _rotationAdapter?.OnPointerUp();

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => _rotationAdapter?.OnBeginDrag();

    void IDragHandler.OnDrag(PointerEvent pointer) => _rotationAdapter?.OnDrag(pointer.Delta.X);
}
