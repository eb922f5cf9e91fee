/*
 * Builds the roster's node tree and fills the fields that the rest of the class works with. Build
 * creates the view first, so that Rail and Filters can wire its methods to their buttons, and
 * attaches it to the tree last. The screen starts hidden; ShowRoster activates rosterCanvas. The
 * card grid starts empty and is filled from rosterPrefab.
 */
namespace Vrel.Characters;

public sealed partial class Roster_view
{
    /// <summary>
    /// Used both as the rail's width and as the card list's right margin, which keeps the cards
    /// from running under the buttons.
    /// </summary>
    private const float RailWidth = 190;

    private readonly Template<Roster_Character> rosterPrefab = new(Roster_Character.Build);
    private readonly Template<Roster_FilterSelector> filterSelectorPrefab = new(Roster_FilterSelector.Build);

    private Node rosterCanvas = null!;
    private Node rosterContainer = null!;
    private ScrollView scroll = null!;
    private StaggeredListView staggeredView = null!;
    private Label recruitedCount = null!;
    private Node filterMark = null!;
    private Node filtersPanel = null!;
    private Roster_FilterSelector_All filtersAllButton = null!;
    private Node filterSelectorsContainer = null!;
    private ExtraFragmentsConverter converter = null!;

    public static Node Build(out Roster_view view, CharacterProfile profile)
    {
        view = new Roster_view { charProfile = profile };
        // Built ahead of the tree because the rail's button needs the dealer component, though its
        // node is added as the last child.
        var dealerWindow = ScrapDealerWindow.Build().Ref(out ScrapDealerWindow dealer);
        var cards = Grid(5, Roster_Character.CardSize, 18).Named("Cards").Padded(12, 12, 12, 40).Aligned(Anchor.TopLeft)
            .Ref(out view.rosterContainer);
        return Group("Roster",
            Kit.Backdrop("scenes/backdrop"),
            Kit.List(out view.scroll, cards).Fill(20, Kit.HeaderHeight - 8, RailWidth, 0),
            view.Rail(dealer).Wide(RailWidth).At(Anchor.TopRight, 0, Kit.HeaderHeight + 16),
            view.Filters().At(Anchor.BottomRight, 0, 16),
            ExtraFragmentsConverter.Build().Ref(out view.converter),
            dealerWindow)
        .With(view.staggeredView = new StaggeredListView { container = cards, timeBetweenViews = 0.025f })
        .Blocking().Sorted(Layers.Screens).Hidden().Ref(out view.rosterCanvas)
        .With(view).WithTopBar(EconomyBarLayout.Roster, ("Roster", "title"));
    }

    private Node Rail(ScrapDealerWindow dealer) => Column(36,
        Kit.Pill(Kit.Icon("icons/heroes", 40), Kit.Tag(out recruitedCount)),
        Kit.RoundButton("Filter", out _, "icons/filter", ("Roster", "filter")).OnClick(ToggleFiltersPanel)
            .Containing(Kit.Icon("kit/checkbox-on", 44).At(Anchor.TopRight, -4, -4).Ref(out filterMark)),
        Kit.RoundButton("ScrapDealer", out _, "icons/scrap", ("ScrapDealer", "button"))
            .With(new ScrapDealerOpenButton(dealer)));

    /// <summary>
    /// The width of 490 is also the distance ShowFiltersPanel moves the panel to close it. The
    /// Modal starts disabled to match the closed state, and shares its close action with the
    /// button.
    /// </summary>
    private Node Filters() => Kit.Panel(8,
        Row(0, Kit.Heading(("Roster", "traits")), Spacer(), Kit.CloseButton(out _).OnClick(ToggleFiltersPanel))
            .FillWidth(),
        Roster_FilterSelector_All.Build(out filtersAllButton),
        Column(6).Named("Traits").FillWidth().Ref(out filterSelectorsContainer))
        .Named("Filters").Sized(490, 930).Aligned(Anchor.Top).Blocking()
        .With(new Modal { Close = ToggleFiltersPanel, Enabled = false }).Ref(out filtersPanel);
}
