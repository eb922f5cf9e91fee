namespace Vrel.Engine;

/// <summary>Offers a node's drags as events, for code that lives on another node.</summary>
public sealed class DragEvents : Component, IDragHandler
{
    public event Action<PointerEvent>? Began;

    public event Action<PointerEvent>? Moved;

    public event Action<PointerEvent>? Ended;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Began?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Moved?.Invoke(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Ended?.Invoke(pointer);
}
