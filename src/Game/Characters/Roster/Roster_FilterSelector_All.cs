/*
 * Stands for "no trait chosen": it reuses the trait chip's layout and event, but is ticked while
 * the filter list is empty and clickable while it is not, and its click empties the list.
 */
namespace Vrel.Characters;

/// <summary>The chip that clears the filter.</summary>
public sealed class Roster_FilterSelector_All : Roster_FilterSelector
{
    public static Node Build(out Roster_FilterSelector_All chip) =>
        (chip = new Roster_FilterSelector_All()).Chip(Kit.Number(("Roster", "all"))).Named("AllTraits");

    public override void RefreshSelectorUI(
        List<string> activeFiltersList, List<Character_data> currentFilteredCharacters) =>
        SetUI(selectable: activeFiltersList.Count > 0, selected: activeFiltersList.Count == 0);

    public override void ToggleSelector() => rosterView.ResetFilters();
}
