/*
 * Connects a fighter's touch area to the party screen. OnStart wires clicks and drag events;
 * HandleBeginDrag records the grip, Follow moves the fighter and reports its position, and
 * HandleEndDrag lets the controller settle it. Without a party controller a drag never begins, so
 * Follow does nothing.
 */
namespace Vrel.Combat;

/// <summary>Turns taps and drags on a fighter into changes of the party. In a battle nobody listens.</summary>
public sealed class CharacterIA_EventsHandler : Component
{
    internal Button interactableArea = null!;

    private CharacterIA characterIA = null!;
    private bool dragging;
    private Vector2 originPoint;
    private Vector2 dragOffset;

    private static PartyDragAndDrop? partyDragAndDrop => GetPartyDragAndDrop();

    /// <returns>Null outside the party screen.</returns>
    public static PartyDragAndDrop? GetPartyDragAndDrop() => PartyDragAndDrop.Instance;

    public void HandleOnCharacterClick()
    {
        // A click that arrives while the fighter is being dragged is not taken as a tap.
        if (!dragging)
        {
            characterIA.stats.OnCharactedUIClicked();
        }
    }

    public void HandleBeginDrag(PointerEvent pointer)
    {
        if (partyDragAndDrop is { } controller)
        {
            dragging = true;
            originPoint = Node.GlobalPosition;
            // Position minus Delta is where the pointer was before this move. With the fighter at
            // (100, 50) and the pointer moved by (2, 0) to (112, 60), the offset is (-10, -10),
            // and the fighter follows to (102, 50) without a jump.
            dragOffset = originPoint - (pointer.Position - pointer.Delta);
            characterIA.SetSortingOrder(BattleLayers.Missiles);
            controller.SetOriginPoint(characterIA);
        }
    }

    public void HandleDrag(PointerEvent pointer) => Follow(pointer.Position);

    public void HandleEndDrag(PointerEvent pointer)
    {
        if (partyDragAndDrop is { } controller)
        {
            // Cleared before the drop, so that Follow cannot pull the fighter back to the pointer
            // afterwards.
            dragging = false;
            characterIA.SetDefaultOrder();
            controller.DropCharacter(characterIA);
        }
    }

    protected override void OnStart()
    {
        characterIA = Node.Require<CharacterIA>();
        interactableArea.Clicked.Add(HandleOnCharacterClick);
        var drags = interactableArea.Node.Add(new DragEvents());
        drags.Began += HandleBeginDrag;
        drags.Ended += HandleEndDrag;
        drags.Moved += HandleDrag;
    }

    /// <summary>
    /// Follows in every frame too, so the fighter stays under the pointer between drag events.
    /// </summary>
    protected override void OnUpdate() => Follow(Pointer.Position);

    private void Follow(Vector2 pointer)
    {
        if (dragging)
        {
            // The position is set before the report, so that the controller sees the fighter where
            // the pointer holds it.
            Node.GlobalPosition = pointer + dragOffset;
            partyDragAndDrop?.DragCharacterOverPosition(characterIA, Node.GlobalPosition);

            // Taking a new cell has stood the fighter on its spot.
            Node.GlobalPosition = pointer + dragOffset;
        }
    }
}
