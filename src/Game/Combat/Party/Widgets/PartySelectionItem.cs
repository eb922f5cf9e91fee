/*
 * Shows one hero as a card and toggles its place in the party. A press on the card and a tap on
 * the fighter both end in SelectCharacter, which calls PartySelection and then flips the selected
 * flag and its mark. SetPartySelection and SetCharData have to be called before either can happen.
 * ShowAsSelected sets only the flag and the mark and leaves the party as it is.
 */
namespace Vrel.Combat;

/// <summary>One hero in the list. A press puts it into the party or takes it out.</summary>
public sealed class PartySelectionItem : Component
{
    private CharacterDetailedAvatarView characterAvatar = null!;
    private Node itemSelected = null!;
    private Node itemBlocked = null!;
    private Label requiredText = null!;
    private PartySelection partySelection = null!;
    private bool selected;

    public Character_data charData { get; set; } = null!;

    public Button selectButton => Node.Require<Button>();

    public Button SelectButton => selectButton;

    public bool IsRequired { get; private set; }

    public static Node Build() => Group<PartySelectionItem>("Hero", item =>
    [
        CharacterDetailedAvatarView.Build(
            Mark("Selected", "kit/check").Ref(out item.itemSelected),
            Mark("Blocked", "kit/lock").Ref(out item.itemBlocked))
            .Ref(out item.characterAvatar),
        Kit.Tag(out item.requiredText, ("Party", "required")).Tinted(Palette.Brass).AtMost(170).Moved(0, -18).Hidden(),
    ]).Sized(180, 212).Pressable();

    public void SetPartySelection(PartySelection screen) => partySelection = screen;

    public void SetCharData(Character_data character)
    {
        charData = character;
        Node.Name = $"Hero-{character.id}";
        characterAvatar.SetCharacter(character);
        // Removing first keeps a single subscription when the item is given a character again;
        // with two, one tap would toggle the hero twice.
        Character_data.OnCharacterClicked -= HandleCharacterClicked;
        Character_data.OnCharacterClicked += HandleCharacterClicked;
    }

    public void SetAsRequired()
    {
        IsRequired = true;
        requiredText.Node.Active = true;
    }

    public void SetAsBlocked(bool value)
    {
        itemBlocked.Active = value;
        selectButton.Interactable = !value;
    }

    public void ShowAsSelected() => itemSelected.Active = selected = true;

    public void SelectThis() => SelectCharacter(null);

    public void HandleCharacterClicked(Character_data character) => SelectCharacter(character);

    /// <param name="character">The fighter that was tapped on the field, or null for a press on the item.</param>
    public void SelectCharacter(Character_data? character)
    {
        // The event is static and reaches the items of other heroes too, which drop out here by
        // their id.
        if (character is not null && character.id != charData.id)
        {
            return;
        }

        if (selected)
        {
            partySelection.RemoveFromParty(charData);
        }
        else if (PartySelection.SelectedCharactersCount < PartySelection.PARTY_MAX_SIZE)
        {
            partySelection.AddToParty(charData, IsRequired);
        }
        else
        {
            // With five fighters in the party the card only shakes. Returning here keeps the flag
            // from being flipped for a hero that was not added.
            Node.PunchRotation(5, 0.3f);
            return;
        }

        itemSelected.Active = selected = !selected;
    }

    /// <summary>
    /// Takes the value from the flag, so a hero marked by ShowAsSelected before this runs keeps its
    /// mark.
    /// </summary>
    protected override void OnCreate() => itemSelected.Active = selected;

    protected override void OnStart() => selectButton.Clicked.Add(SelectThis);

    /// <summary>
    /// The static event would otherwise go on calling a destroyed item.
    /// </summary>
    protected override void OnDestroy() => Character_data.OnCharacterClicked -= HandleCharacterClicked;

    private static Node Mark(string name, string icon) =>
        Shade(Palette.Ink.WithAlpha(0.55f), radius: 12).Named(name).Fill(22)
            .Containing(Kit.Icon(icon, 72).With(new Entrance { FromScale = 0.3f }));
}
