/*
 * Builds the store window's nodes and wires them to a new StoreView. Build calls Page once per
 * tab; each call creates a StoreTabView, adds its button to the sidebar and lets PageOf lay out
 * its cards, hint, tools and empty notice. The helpers fill the view's and tabs' fields through
 * out parameters, so a component is attached with With only after the nodes it uses exist. Pages
 * start hidden, and StoreView.SelectTab shows one.
 */
namespace Vrel.Store;

public sealed partial class StoreView
{
    private const float SidebarWidth = 300;
    private const float Gap = 18;
    /// <summary>
    /// This column takes room from the tiles, which is why the specials page has three columns of
    /// 334 where gems has four of 360.
    /// </summary>
    private const float FeaturedWidth = 440;
    private const float TileHeight = 402;

    // Lets a third row peep out, to show that the page goes on.
    private const float PeepingTileHeight = 360;

    public static Node Build(StoreController controller)
    {
        var view = new StoreView { storeController = controller };
        var sidebar = Column(10).Named("Sidebar").Wide(SidebarWidth).At(Anchor.TopLeft);
        // The order of these calls is also the order of the sidebar buttons, as each call adds its
        // own. The ids must match the keys of Tabs, or a click would find no page.
        var pages = Group("Pages",
            Page(out view.chestsView, StoreIds.Chests, "chests", "chests/gold", StoreCards.Chest, Shelf(),
                featured: StoreCards.FeaturedChest()),
            Page(out view.specialsView, StoreIds.Specials, "specials", "chests/hero", StoreCards.Goods,
                Tiles(3, 334, PeepingTileHeight), featured: StoreCards.FeaturedEvent()),
            Page(out view.offersView, StoreIds.Offers, "offers", "chests/offer-starter", StoreCards.Offer, Shelf()),
            Page(out view.gemsView, StoreIds.Gems, "gems", "chests/gems-small", StoreCards.Goods, Tiles(4, 360)),
            Page(out view.arenaView, StoreIds.Arena, "arena", "icons/arena-coin", StoreCards.Character, Tiles(4, 360),
                tools: Restocking<ArenaStoreResetView>()),
            Page(out view.tournamentView, StoreIds.Tournament, "tournament", "icons/tournament-coin",
                StoreCards.Character, Tiles(4, 360), tools: Restocking<TournamentStoreResetView>()),
            Page(out view.battleTicketsView, StoreController.STORE_ID_BATTLE_TICKETS, "tickets", "chests/tickets",
                StoreCards.Goods, Tiles(4, 360)));
        // Only the button is hidden; the page still opens through OpenShop with its id.
        view.battleTicketsView.sidebarButton.Node.Active = false;

        // The pages leave 328 units clear: 300 for the sidebar and 28 between.
        var screen = Kit.Screen("StoreScreen", "scenes/market", sidebar, pages.Fill(SidebarWidth + 28, 0, 0, 0));
        return Group("StoreWindow", screen.Ref(out view.storeCanvas), view.NotOnSalePopup()).With(view)
            .WithTopBar(EconomyBarLayout.Shop, ("Shop", "title"));

        // The id is the catalog's key for the tab, while the name only picks texts: "gems" leads
        // to "tab_gems" and "hint_gems".
        Node Page(
            out StoreTabView tab, string id, string name, string icon, Template card, Node cards,
            Node? featured = null, Node[]? tools = null)
        {
            tab = new StoreTabView { storeController = controller, cardTemplate = card, container = cards };
            // The click goes to the view rather than to the tab, because the other pages must be
            // hidden and the controller told.
            sidebar.Add(SidebarButton(tab, name, icon).Named(id).OnClick(() => view.SelectTab(id)));
            return PageOf(tab, name, featured, tools ?? []);
        }
    }

    // Beside the window, not in it: an offer is bought from the camp too.
    private Node NotOnSalePopup()
    {
        // Close can be handed out before the popup exists, since it reads the field only when
        // pressed.
        return Kit.Popup("NotOnSale", Close,
            Kit.Frame(Kit.Heading(("Shop", "title")), 900, Close,
                Kit.Icon("icons/shop", 140),
                Kit.Body(("Shop", "not_on_sale")),
                Kit.Button("Ok", ("Party", "ok")).OnClick(Close))).Ref(out notOnSalePopup);

        void Close() => notOnSalePopup.Active = false;
    }

    /// <summary>
    /// Also fills the tab's plate, button and badge, which SetSelected and AddCard rely on.
    /// </summary>
    private static Node SidebarButton(StoreTabView tab, string name, string icon) =>
        Row(8, Kit.Icon(icon, 84), Kit.Number(("Shop", $"tab_{name}")).FillWidth().Aligned(Anchor.Left))
            .FillWidth().Tall(120).Padded(18, 2, 16, 14).On("kit/button-panel").Ref(out tab.sidebarPlate)
            .Pressable(out tab.sidebarButton).WithBadge(out tab.inGameNotification);

    private static Node PageOf(StoreTabView tab, string name, Node? featured, Node[] tools)
    {
        var cards = tab.container.Staggered(out tab.staggeredView);
        var body = Row(Gap).Fill();
        if (featured is not null)
        {
            // Hidden until StoreTabView.AddCard finds a featured item for it, so a tab without one
            // shows no blank card.
            body.Add(featured.Wide(FeaturedWidth).Hidden());
            tab.Feature(featured.Require<ChestView>());
        }

        // Only grids are wrapped in a list; a shelf's row goes into the body directly.
        body.Add(cards.Get<GridLayout>() is null ? cards : Kit.List(out _, cards));
        var hint = Kit.Pill(Kit.Body(("Shop", $"hint_{name}")).Set<Label>(text => text.Wrap = false).AtMost(640));
        // The empty notice lies over the page, and StoreTabView.Refresh shows it when no cards are
        // left.
        return Column(10, Row(16, [hint, Spacer(), .. tools]).FillWidth().Tall(76), body)
            .Overlaid(Kit.Empty("icons/shop", ("Shop", "sold_out")).Ref(out tab.emptyNotice))
            .Named("Page").Fill().Hidden().Ref(out tab.panel).With(tab);
    }

    private static Node Shelf() => Row(Gap).Named("Cards").Fill().Aligned(Anchor.Left);

    private static Node Tiles(int columns, float width, float height = TileHeight) =>
        Grid(columns, new(width, height), 14).Named("Cards").Padded(0, 10, 16, 0).Aligned(Anchor.TopLeft);

    /// <summary>
    /// T decides which store's price is shown and which is restocked. The countdown needs no
    /// reference here, as it follows OnStoreLoaded by itself.
    /// </summary>
    private static Node[] Restocking<T>()
        where T : StoreResetView, new()
    {
        var reset = new T();
        return
        [
            Kit.Pill(Kit.Countdown(out GirlsStoreResetTimer _)),
            Kit.Plate("Restock", out reset.purchaseButton, Tone.Secondary,
                Kit.Number(("Shop", "restock")), Kit.Icon("icons/gem", 40), Kit.Number(out reset.costText))
                .Sized(350, 76).Padded(18, 4, 18, 14).With(reset),
        ];
    }
}
