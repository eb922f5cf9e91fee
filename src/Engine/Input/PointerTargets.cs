namespace Vrel.Engine;

/// <summary>
/// Makes a node's rectangle stop the pointer. Each kind of event then goes to the nearest node, from that one
/// upwards, that handles it. Pictures and labels let the pointer through.
/// </summary>
public interface IPointerTarget
{
    bool AcceptsPointer => true;
}

public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Comes to the node that was pressed, wherever the pointer is by now.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Released over the node that was pressed, without a drag.</summary>
    void OnClick(PointerEvent pointer) { }

    void OnHover(bool over) { }
}

public interface IDragHandler : IPointerTarget
{
    /// <summary>Whether it wants a drag that sets off this way. If not, the drag is offered further up.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerTarget
{
    /// <param name="notches">Positive towards the start of a list.</param>
    void OnWheel(float notches);
}

/// <summary>Where the pointer is on the canvas, and how far it moved since the last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
