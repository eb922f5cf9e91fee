/*
 * Fills the offer popup from a store item and passes the purchase on to the StoreController.
 * SetStoreTabId and SetUpView have to follow right after the popup is made, because the handlers
 * for wallet and catalog updates read the item that SetUpView stores. From then on a wallet change
 * redraws the price, and a new catalog swaps in its own copy of the item or closes the popup.
 * Closing destroys the node, so a closed popup cannot be shown again.
 */
using System.Globalization;

namespace Vrel.Store;

/// <summary>Describes one offer and sells it. It is made when it is shown and destroyed when it closes.</summary>
public sealed partial class OfferPopUpView : UI_SimpleView
{
    private readonly LocalizableItem maxPurchasesItem = StoreTexts.Format("purchases_left");
    private readonly Template droppableItemTemplate = DropSlots.Template(124);

    private Label itemName = null!;
    private Label description = null!;
    private Image itemImage = null!;
    private Button purchaseButton = null!;
    private Label itemCost = null!;
    private Image costCurrencyIcon = null!;
    private Label maxPurchases = null!;
    private ChestTimeLeftCountdown timeLeftCountdown = null!;
    private Node contentsContainer = null!;
    private Chest chestData = null!;
    private string storeTabId = "";

    public void SetStoreTabId(string tabId) => storeTabId = tabId;

    public void SetUpView(Chest chest, ILocalizationService? localizationService)
    {
        chestData = chest;
        itemName.Text = StoreTexts.Name(chest, localizationService);
        description.Text = StoreTexts.Description(chest, localizationService);
        // Not awaited, so the rest of the popup is filled at once and the picture follows when it
        // has loaded.
        LoadPicture().Forget();
        ShowPrice();
        maxPurchases.Text =
            chest.HasPurchaseLimit ? StoreTexts.PurchasesLeft(chest, maxPurchasesItem, localizationService) : "";
        ShowDroppables([.. chest.dropTable]);
        Node.Active = true;
        timeLeftCountdown.CountDownTo(chest);
        // Every showing is recorded, also one opened from the home icon, so the cooldown of a
        // repeating popup starts anew from here.
        Chest.StorePopUpTime(chest.ItemId, Clock.Now);
    }

    public void ShowDroppables(ChestItem[] chestItems)
    {
        // Fill only adds slots, so without this a second call would show the old contents next to
        // the new ones.
        ClearContainer();
        DropSlots.Fill(contentsContainer, droppableItemTemplate, chestItems);
    }

    public void ClearContainer() => contentsContainer.DestroyChildren();

    public void ClosePopUp() => Node.Destroy();

    // It stays off the view stack, and leaves the top bar to the screen under it.
    public override void Open()
    {
    }

    public override void Close()
    {
    }

    public override void Back() => ClosePopUp();

    protected override void OnEnable()
    {
        // Both events are static and would keep a destroyed popup alive and called, which is why
        // OnDisable must mirror these two lines.
        CurrenciesData.OnValuesUpdated += ShowPrice;
        StoreController.OnStoreLoaded += FollowCatalog;
    }

    protected override void OnDisable()
    {
        CurrenciesData.OnValuesUpdated -= ShowPrice;
        StoreController.OnStoreLoaded -= FollowCatalog;
    }

    private async Task LoadPicture() => itemImage.Sprite =
        await Assets_ReferencesManager.Instance.GetPopupOfferIcon(chestData.OfferPopUpData?.popupIcon);

    /// <summary>
    /// Asks for the price anew each time, because a wallet change can switch its currency: with an
    /// alternative price of 5, a balance that falls from 5 to 3 brings back the regular price and
    /// its icon.
    /// </summary>
    private void ShowPrice()
    {
        var price = chestData.ItemPrice;
        itemCost.Text = price.price.ToString("F2", CultureInfo.CurrentCulture);
        costCurrencyIcon.Sprite = price.CurrencySprite();
        costCurrencyIcon.Enabled = costCurrencyIcon.Sprite is not null;
        purchaseButton.Interactable = price.IsAffordable();
    }

    // A purchase must be counted on the catalog's current item, which the cards and the icon show.
    private void FollowCatalog()
    {
        // Items are matched by id, since a new catalog brings new objects. An offer that is no
        // longer listed cannot be bought, so its popup closes.
        if (Array.Find(StoreController.Chests, chest => chest.ItemId == chestData.ItemId) is { } current)
        {
            chestData = current;
            timeLeftCountdown.CountDownTo(current);
        }
        else
        {
            ClosePopUp();
        }
    }

    /// <summary>
    /// Closes as soon as the call returns, without looking at the outcome, so this view shows no
    /// result of the purchase.
    /// </summary>
    private void Purchase()
    {
        StoreController.Instance.PurchaseOffer(chestData, storeTabId);
        ClosePopUp();
    }
}
