/*
 * Keeps the list of chosen traits and decides which cards are visible. Add, remove, toggle, set
 * and reset each build a new trait list and pass it to FilterRosterByTraits, which filters
 * rosterList, switches the cards and raises OnFilterChanged for the chips. CreateFilterSelectors
 * makes the chips those events reach.
 */
namespace Vrel.Characters;

// A hero is shown when they have every trait that is selected.
public sealed partial class Roster_view
{
    [Inject] private ILocalizationService localizationService = null!;

    private List<string> activeTraitFilters = [];

    public delegate void FilterChangedAction(List<string> traits, List<Character_data> filteredCharacters);

    public static event FilterChangedAction? OnFilterChanged;

    public List<Character_data> FilteredCharacters { get; private set; } = [];

    public void AddTraitFilter(string trait)
    {
        if (!activeTraitFilters.Contains(trait))
        {
            FilterRosterByTraits([.. activeTraitFilters, trait]);
        }
    }

    /// <summary>
    /// Except yields a new list, so a list already handed to listeners is not altered. An absent
    /// trait still causes a full refilter.
    /// </summary>
    public void RemoveTraitFilter(string trait) => FilterRosterByTraits([.. activeTraitFilters.Except([trait])]);

    public void ToggleTraitFilter(string trait)
    {
        if (activeTraitFilters.Contains(trait))
        {
            RemoveTraitFilter(trait);
        }
        else
        {
            AddTraitFilter(trait);
        }
    }

    public void SetTraitFilter(string trait) => FilterRosterByTraits([trait]);

    public void ResetFilters() => FilterRosterByTraits([]);

    public void ShowFiltersPanel(bool active)
    {
        // X is 0 when open and the panel's own width when closed. ToggleFiltersPanel reads the
        // state back from it: at 490 it opens, at 0 it closes.
        filtersPanel.Position = filtersPanel.Position with { X = active ? 0 : filtersPanel.Size.X };
        filtersPanel.Require<Modal>().Enabled = active;
    }

    public void ToggleFiltersPanel() => ShowFiltersPanel(filtersPanel.Position.X > 0);

    private void FilterRosterByTraits(List<string> traits)
    {
        // The fields are set before the event is raised, so a listener that reads
        // FilteredCharacters sees the new result.
        activeTraitFilters = traits;
        FilteredCharacters = rosterList.FindAll(hero => hero.HasTraits(traits));

        staggeredView.CancelReveal();
        foreach (var card in characterViews)
        {
            // Cards are matched by the record they hold, so each must have been bound by LoadViews
            // first.
            card.Node.Active = FilteredCharacters.Contains(card.GetCharData());
        }

        staggeredView.ReloadView();
        scroll.Offset = 0;
        filterMark.Active = traits.Count > 0;
        OnFilterChanged?.Invoke(traits, FilteredCharacters);
    }

    private void CreateFilterSelectors()
    {
        // The roster rebuilds its chips each time it is shown, so the old ones go first. The "all"
        // chip sits outside this container and is set up again instead.
        filterSelectorsContainer.DestroyChildren();
        filtersAllButton.SetFilterSelector(this, activeTraitFilters, FilteredCharacters, "", "");
        foreach (var trait in Assets_ReferencesManager.Instance.characterTraits.traits)
        {
            var label = localizationService.Item("Traits", trait.itemId, trait.name);
            filterSelectorPrefab.Instantiate(filterSelectorsContainer)
                .SetFilterSelector(this, activeTraitFilters, FilteredCharacters, trait.name, label);
        }
    }
}
