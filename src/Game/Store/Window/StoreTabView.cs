/*
 * Keeps a page's cards in step with the items of one catalog tab. StoreView calls Initialize with
 * the tab's items, which drops cards whose item is gone, reuses or adds the rest and hands each
 * its data. A card that raises Removed is taken out by Forget, so chestViews, the empty notice and
 * the stacked badge change together. Show and Hide switch the page and its sidebar button.
 */
namespace Vrel.Store;

/// <summary>One page of the store. Its cards stay for as long as the catalog has their items.</summary>
public sealed class StoreTabView : Component
{
    public Button sidebarButton = null!;

    internal Node panel = null!;
    internal Node container = null!;
    internal Node emptyNotice = null!;
    internal Template cardTemplate = null!;
    internal Image sidebarPlate = null!;
    internal StoreController storeController = null!;
    internal StaggeredListView staggeredView = null!;
    internal InGameNotification_Stacked inGameNotification = null!;

    private readonly List<ChestView> chestViews = [];

    private ChestView? featuredChestView;

    [Inject] private ILocalizationService localizationService = null!;

    public void Initialize(Chest[] chests)
    {
        // Loops over a copy, because Forget takes cards out of chestViews when they are removed.
        foreach (var card in chestViews.ToList())
        {
            if (!chests.Any(chest => chest.ItemId == card.ChestData?.ItemId))
            {
                card.RemoveChestView();
            }
        }

        foreach (var chest in chests)
        {
            var card = chestViews.Find(view => view.ChestData?.ItemId == chest.ItemId) ?? AddCard(chest);
            // Kept cards need this too: a load replaces the item objects, so a card would
            // otherwise hold the old one.
            card.SetChestData(chest, localizationService);
        }

        Refresh();
    }

    public void Show()
    {
        SetSelected(true);
        staggeredView.ReloadView();
    }

    public void Hide() => SetSelected(false);

    /// <summary>Sets the card that stands in the page for a featured item.</summary>
    internal void Feature(ChestView card)
    {
        featuredChestView = card;
        card.IsPartOfPage = true;
    }

    // A claim changes no balance after it is counted, and the tab's badge hears only of balances.
    protected override void OnEnable() => StoreController.OnChestPurchaseSuccessful += Refresh;

    protected override void OnDisable() => StoreController.OnChestPurchaseSuccessful -= Refresh;

    private ChestView AddCard(Chest chest)
    {
        // The featured card is one node built with the page, so it is reused rather than
        // instantiated; a featured item on a page without one gets an ordinary card.
        var card = chest.IsFeatured && featuredChestView is not null
            ? featuredChestView
            : TemplateOf(chest).Instantiate(container).Require<ChestView>();
        // The featured card is built hidden and shows only once an item is given to it.
        card.Node.Active = true;
        card.SetStoreController(storeController);
        // The reused featured card may already be listed; hooking it again would make Forget run
        // twice and double its badge.
        if (!chestViews.Contains(card))
        {
            chestViews.Add(card);
            card.Removed += Forget;
            if (card.InGameNotification is { } badge)
            {
                inGameNotification.AddNotification(badge);
            }
        }

        return card;
    }

    /// <summary>
    /// An item can name its own card in its custom data; where no template is found for it, the
    /// page's default serves.
    /// </summary>
    private Template TemplateOf(Chest chest) =>
        Assets_ReferencesManager.Instance.GetStoreChestTemplate(chest.storeItemCustomData?.prefab) ?? cardTemplate;

    private void Forget(ChestView card)
    {
        // The featured card can come back through AddCard, which hooks it afresh, so the old hook
        // must go.
        card.Removed -= Forget;
        chestViews.Remove(card);
        if (card.InGameNotification is { } badge)
        {
            inGameNotification.RemoveNotification(badge);
        }

        Refresh();
    }

    private void Refresh()
    {
        emptyNotice.Active = chestViews.Count == 0;
        inGameNotification.UpdateNotification();
    }

    /// <summary>
    /// The selected tab's own button is not pressable, and its plate changes to match.
    /// </summary>
    private void SetSelected(bool selected)
    {
        panel.Active = selected;
        sidebarButton.Interactable = !selected;
        sidebarPlate.Sprite = Assets.Sprite(selected ? "kit/button-brass" : "kit/button-panel");
    }
}
