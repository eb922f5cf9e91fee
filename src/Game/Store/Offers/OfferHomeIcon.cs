/*
 * Puts one offer on the home screen as a picture with a countdown, and opens its popup when
 * pressed. SetStoreItemData must come before a press, since the popup is set up from the stored
 * item. The icon listens to that item's purchase event and hides itself once the purchase limit is
 * reached.
 */
namespace Vrel.Store;

/// <summary>An offer on the home screen, shown for as long as it can be bought.</summary>
public sealed class OfferHomeIcon : Component
{
    private readonly Template<OfferPopUpView> offerPopUpTemplate = new(OfferPopUpView.Build);

    private Image offerIcon = null!;
    private CountdownWithAction timeLeft = null!;
    private string storeTabId = "";
    private Chest? storeItem;
    private ILocalizationService? localizationService;

    public static Node Build() => Group<OfferHomeIcon>("Offer", icon =>
    [
        Kit.Rays(Palette.Light, 190).Moved(0, 12),
        Kit.Icon(out icon.offerIcon, 136).At(Anchor.Top, 0, -6).With(new Sway { Swell = 0.04f }),
        Kit.Pill(Kit.Tag(out var time)).Tall(44).At(Anchor.Bottom, 0, -10)
            .With(icon.timeLeft = new CountdownWithAction { countdownText = time }),
    ]).Sized(140, 150).Pressable().Do(node => node.OnClick(node.Require<OfferHomeIcon>().OpenOfferPopUp));

    public void SetStoreItemData(string storeTabId, Chest storeItem, ILocalizationService? localizationService)
    {
        // Lets go of the item from before, whose purchases would otherwise still trigger this
        // icon. Setting the same item twice also leaves just one subscription.
        this.storeItem?.OnPurchase -= CheckAvailability;
        this.storeTabId = storeTabId;
        this.storeItem = storeItem;
        this.localizationService = localizationService;
        Node.Name = storeItem.ItemId;
        storeItem.OnPurchase += CheckAvailability;
        CheckAvailability();
    }

    public void CheckAvailability() => Node.Active = storeItem is { Purchasable: true };

    public void SetIcon(Sprite sprite) => offerIcon.Sprite = sprite;

    public void SetTimeLeft(float seconds)
    {
        // An item that stays on sale has 0 seconds and so shows no countdown.
        timeLeft.Node.Active = seconds > 0;
        timeLeft.StartCountdown(seconds);
    }

    public void OpenOfferPopUp()
    {
        // Not under the icon, which the next catalog replaces.
        var popUp = offerPopUpTemplate.Instantiate(StoreController.Instance.Node);
        popUp.SetStoreTabId(storeTabId);
        popUp.SetUpView(storeItem!, localizationService);
    }

    /// <summary>
    /// The item can outlive the icon, and its event would go on calling a destroyed node.
    /// </summary>
    protected override void OnDestroy() => storeItem?.OnPurchase -= CheckAvailability;
}
