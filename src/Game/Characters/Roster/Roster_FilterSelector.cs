/*
 * Shows one trait as a checkbox row and passes clicks on to Roster_view. The view sets the chip up
 * through SetFilterSelector; after that the chip follows the static OnFilterChanged event while it
 * is enabled. A click does not change the chip itself: ToggleSelector asks the view for a new
 * filter, and the event brings back the trait list and the heroes left, from which
 * RefreshSelectorUI repaints.
 */
namespace Vrel.Characters;

/// <summary>The chip of one trait. It is dimmed when choosing it would leave nobody to show.</summary>
public class Roster_FilterSelector : Component
{
    public const float SELECTABLE_LAYOUT_ALPHA = 1;
    public const float UNSELECTABLE_LAYOUT_ALPHA = 0.33f;

    protected Roster_view rosterView = null!;

    private Button button = null!;
    private Node checkedImage = null!;
    private Image icon = null!;
    private Label? filterText;
    private List<Character_data> currentFilteredCharacters = [];
    private string myFilter = "";

    /// <summary>
    /// The tick's own visibility is the stored state, so there is no second flag to keep in step
    /// with it.
    /// </summary>
    public bool IsSelected => checkedImage.Active;

    public static Node Build()
    {
        var chip = new Roster_FilterSelector();
        return chip.Chip(Kit.Number(out chip.filterText));
    }

    public void SetFilterSelector(
        Roster_view rosterView,
        List<string> activeFiltersList,
        List<Character_data> currentFilteredCharacters,
        string myFilter,
        string labelName)
    {
        this.rosterView = rosterView;
        this.myFilter = myFilter;
        // The label is null on a chip built without handing one out, as the subclass does; the
        // name is then ignored.
        filterText?.Text = labelName;
        if (Assets.HasSprite($"icons/trait-{myFilter}"))
        {
            icon.Sprite = Assets.Sprite($"icons/trait-{myFilter}");
            Node.Name = myFilter;
        }

        RefreshSelectorUI(activeFiltersList, currentFilteredCharacters);
    }

    /// <summary>
    /// Looks among the heroes who pass the current filter, not the whole roster. If three heroes
    /// are left and none has this trait, the chip fades to 0.33 and stops taking clicks.
    /// </summary>
    public bool IsSelectable() => currentFilteredCharacters.Exists(hero => hero.HasTrait(myFilter));

    public virtual void RefreshSelectorUI(
        List<string> activeFiltersList, List<Character_data> currentFilteredCharacters)
    {
        this.currentFilteredCharacters = currentFilteredCharacters;
        SetUI(IsSelectable(), activeFiltersList.Contains(myFilter));
    }

    public virtual void ToggleSelector() => rosterView.ToggleTraitFilter(myFilter);

    protected void SetUI(bool selectable, bool selected)
    {
        Node.Alpha = selectable ? SELECTABLE_LAYOUT_ALPHA : UNSELECTABLE_LAYOUT_ALPHA;
        button.Interactable = selectable;
        SetSelectedUI(selected);
    }

    protected void SetSelectedUI(bool selected) => checkedImage.Active = selected;

    protected Node Chip(Node label) => Row(14,
        Kit.Icon(out icon, 52, "icons/heroes"),
        label.Fill().Aligned(Anchor.Left),
        Kit.Icon("kit/checkbox-off", 44).Containing(Kit.Icon("kit/checkbox-on", 44).Ref(out checkedImage)))
        .Named("Trait").FillWidth().Tall(76).Padded(18, 0, 18, 6).On("kit/panel-card")
        .With(this).Pressable(out button).OnClick(ToggleSelector);

    /// <summary>
    /// The event is static and outlives the chip, so OnDisable must undo this. The method is
    /// virtual, so a subclass's override is what the event calls.
    /// </summary>
    protected override void OnEnable() => Roster_view.OnFilterChanged += RefreshSelectorUI;

    protected override void OnDisable() => Roster_view.OnFilterChanged -= RefreshSelectorUI;
}
