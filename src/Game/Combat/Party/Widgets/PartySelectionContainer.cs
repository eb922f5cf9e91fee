/*
 * Turns the player's characters into a row of PartySelectionItem cards. Build creates the
 * component together with its list, whose node Set then fills. Set runs CreateCharactersList
 * twice, for the selectable characters and then for the others; each run sorts its own characters
 * and passes them one by one to CreateCharacterSelector. The node is not emptied first, so a
 * second Set would add the heroes again.
 */
namespace Vrel.Combat;

/// <summary>The list of the player's heroes: the required ones, then those that may be picked, then the rest.</summary>
public sealed class PartySelectionContainer(PartySelection partySelection) : Component
{
    private readonly Template<PartySelectionItem> prefabItem = new(PartySelectionItem.Build);

    private Node container = null!;

    public static Node Build(PartySelection screen, out PartySelectionContainer list)
    {
        list = new PartySelectionContainer(screen);
        return Kit.List(out _, Row(6).Padded(8, 0).Ref(out list.container), horizontal: true)
            .Named("Heroes").With(list);
    }

    /// <summary>Larger values first.</summary>
    public static int SortByIntValue(Character_data c1, int value1, Character_data c2, int value2) =>
        value1 != value2 ? value2.CompareTo(value1) : DefaultSort(c1, c2);

    /// <summary>Higher levels first, then by name.</summary>
    public static int DefaultSort(Character_data c1, Character_data c2) =>
        c1.level != c2.level ? c2.level.CompareTo(c1.level) : string.CompareOrdinal(c1.Name, c2.Name);

    /// <summary>
    /// Each match goes to index 0, so required heroes end up in reverse: ids a, b give b, a and
    /// then the others. An id that is not in the list is passed over.
    /// </summary>
    public static void MoveRequiredCharactersToTop(List<Character_data> list, string[] requiredCharacters)
    {
        foreach (var id in requiredCharacters)
        {
            if (list.Find(character => character.id == id) is { } required)
            {
                list.Remove(required);
                list.Insert(0, required);
            }
        }
    }

    public void Set(
        Character_data[] selectableCharacters,
        Character_data[] unselectableCharacters,
        Character_data?[] currentParty,
        string[] requiredCharacters)
    {
        CreateCharactersList(selectableCharacters, selectable: true, currentParty, requiredCharacters);
        CreateCharactersList(unselectableCharacters, selectable: false, currentParty, requiredCharacters);
    }

    public void CreateCharactersList(
        Character_data[] characters, bool selectable, Character_data?[] currentParty, string[] requiredCharacters)
    {
        // Sorts a copy, so the caller's array keeps its order. Power 900 comes before 700; the
        // required heroes are moved up afterwards, as the sort would scatter them again.
        List<Character_data> sorted = [.. characters];
        sorted.Sort((c1, c2) => SortByIntValue(c1, c1.Power, c2, c2.Power));
        MoveRequiredCharactersToTop(sorted, requiredCharacters);
        foreach (var character in sorted)
        {
            var isInParty = currentParty.Any(member => member?.id == character.id);
            CreateCharacterSelector(character, selectable, isInParty, requiredCharacters.Contains(character.id));
        }
    }

    public void CreateCharacterSelector(Character_data character, bool isSelectable, bool isInParty, bool isRequired)
    {
        // This holds for a required character too: while locked it gets no card.
        if (character.unlockedStatus != UnlockedStatus.Unlocked)
        {
            return;
        }

        var item = prefabItem.Instantiate(container);
        item.SetPartySelection(partySelection);
        // The item keeps this result as its charData, so it is also what a press adds to the
        // party.
        item.SetCharData(DraftValues.ApplyTo(character));
        item.SetAsBlocked(!isSelectable);
        if (isRequired)
        {
            item.SetAsRequired();
        }

        if (isInParty)
        {
            item.ShowAsSelected();
        }
    }
}
