/*
 * Shows either an empty slot or the chosen hero's tile, with a lock that can lie over both.
 * Assigning CharacterData fills the tile and switches the picture through SetState, which also
 * tells listeners; null empties the slot.
 */
using Vrel.Presentation.Characters;

namespace Vrel.Characters;

/// <summary>The dealer's slot for the hero who is to be reset.</summary>
public sealed class SelectedCharacterView : Component
{
    private const float Size = 190;

    private CharacterItemView activeState = null!;
    private Node emptyState = null!;
    private Node blockState = null!;

    /// <summary>Tells whether a hero is chosen.</summary>
    public event Action<bool>? OnStateChanged;

    public Character_data? CharacterData
    {
        get => activeState.CharacterData;
        set
        {
            // The tile takes its hero before SetState raises OnStateChanged, so a listener that
            // reads CharacterData finds the new value.
            activeState.CharacterData = value;
            SetState(value is not null);
        }
    }

    public static Node Build() => Group<SelectedCharacterView>("Chosen", view =>
    [
        Group("Empty", Kit.Icon("icons/heroes", 96).Faded(0.35f)).Fill(16).On("kit/item-slot").Ref(out view.emptyState),
        CharacterItemView.Build(Size).With(new Entrance { FromScale = 0.6f }).Hidden().Ref(out view.activeState),
        Kit.Icon("kit/lock", 96).Hidden().Ref(out view.blockState),
    ]).Sized(Size);

    public void SetState(bool isActive)
    {
        activeState.Node.Active = isActive;
        emptyState.Active = !isActive;
        OnStateChanged?.Invoke(isActive);
    }

    public void SetBlock(bool isBlocked) => blockState.Active = isBlocked;

    /// <summary>
    /// Starts on the empty picture, and raises OnStateChanged with false for anyone already
    /// listening.
    /// </summary>
    protected override void OnCreate() => SetState(false);
}
