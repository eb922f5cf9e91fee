/*
 * Builds a hero tile that works as a toggle. A press goes to SetSelection, which ignores a blocked
 * tile and otherwise calls Select or Unselect. Other code may call those two directly, and
 * ShowState draws the outcome as a tick or a shade.
 */
namespace Vrel.Presentation.Characters;

/// <summary>A character's tile that a press chooses, and a second press lets go.</summary>
public sealed class SelectableCharacterItemView : CharacterItemView
{
    public const float TileSize = 150;

    public Button characterSelectionButton = null!;

    private Node selectedState = null!;
    private Node blockedState = null!;
    private bool isBlocked;
    private bool isSelected;

    public event Action<SelectableCharacterItemView, Character_data>? OnSelected;

    /// <summary>
    /// Raised only from a press in SetSelection. Unselect called from code stays silent, so a
    /// listener can tell the player's choice from the program's.
    /// </summary>
    public event Action? OnManuallyUnselected;

    public static Node BuildSelectable()
    {
        var view = new SelectableCharacterItemView();
        return Build(view, TileSize).Containing(
            Kit.Icon("kit/checkbox-on", 52).At(Anchor.TopRight).Hidden().Ref(out view.selectedState),
            Shade(Palette.Scrim, radius: 8).Fill(TileSize * 0.12f).Hidden().Ref(out view.blockedState))
            .Pressable(out view.characterSelectionButton).OnClick(view.SetSelection);
    }

    public void SetSelection()
    {
        if (isBlocked)
        {
            return;
        }

        if (isSelected)
        {
            Unselect();
            OnManuallyUnselected?.Invoke();
        }
        else
        {
            Select();
        }
    }

    public void Select()
    {
        // The flag and the tick are set before the event, so a listener that calls Unselect from
        // its handler has the last word.
        isSelected = true;
        ShowState(selected: true, blocked: false);
        OnSelected?.Invoke(this, CharacterData!);
    }

    public void Unselect()
    {
        isSelected = false;
        ShowState(selected: false, blocked: false);
    }

    /// <summary>
    /// The argument is an assignment: it stores the flag that SetSelection tests and passes the
    /// same value on to be drawn.
    /// </summary>
    public void Block() => ShowState(selected: false, isBlocked = true);

    public void Unblock() => ShowState(selected: false, isBlocked = false);

    private void ShowState(bool selected, bool blocked) =>
        (selectedState.Active, blockedState.Active) = (selected, blocked);
}
