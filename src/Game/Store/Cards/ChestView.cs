/*
 * Ties a store item to its card through the card's whole life. SetChestData takes the item, fills
 * the card and ends in CheckAvailability, which also runs on enabling, on start, and after a
 * purchase or wallet change. A purchase is announced through a static event, which disables the
 * enabled cards, and then goes to the store controller, whose success or failure event brings the
 * checks back. OnUpdate counts down timed items and asks for a new catalog when the wait is over.
 * ChestData is null before the first item and after removal, so code that can run then has to test
 * it.
 */
namespace Vrel.Store;

/// <summary>The card of one store item. It sells while the wallet covers the price, and goes when sold out.</summary>
public partial class ChestView : Component
{
    public Button purchaseButton = null!;
    public StoreController storeController = null!;

    protected internal Label chestName = null!;
    protected internal Image? chestImage;
    protected internal Image currencyIcon = null!;
    protected internal Label txt_cost = null!;
    protected internal Button? multiPurchaseButton;
    protected internal Image? multiPurchaseCurrencyIcon;
    protected internal Label? multiPurchase_txt_cost;
    protected internal Label? txt_numAvailables;
    protected internal Label? txt_purchaseLimit;
    protected internal LocalizableItem maxPurchasesItem = StoreTexts.Format("purchases_left");
    protected internal ChestTimeLeftCountdown? purchaseTimeLeftCountdown;
    protected internal InGameNotification_StoreItemAvailablePurchases? availablePurchasesNotification;
    protected internal ChestDetails? details;
    protected ILocalizationService? localizationService;

    private bool hasStarted;
    /// <summary>
    /// The whole seconds last written to the card, or null when the next update must write them
    /// again.
    /// </summary>
    private int? shownCooldown;
    private bool hasAskedForClaim;

    public delegate void PurchaseAction();

    public delegate void FreeChestAction();

    /// <summary>A card is about to ask for a purchase.</summary>
    public static event PurchaseAction? OnChestPurchase;

    public static event FreeChestAction? OnFreeChestAvailable;

    /// <summary>This card has nothing left to sell.</summary>
    public event Action<ChestView>? Removed;

    public Chest? ChestData { get; set; }

    /// <summary>A card that is part of its page is hidden where a copy of a template is destroyed.</summary>
    public bool IsPartOfPage { get; set; }

    public InGameNotification? InGameNotification => availablePurchasesNotification;

    public StoreItemDropChancesInfo? InfoPopUp => storeController.chestDropChancesPopUp;

    /// <summary>The item, for what only happens once the card has one.</summary>
    protected Chest Item => ChestData ?? throw new InvalidOperationException("The card has no item.");

    public void SetStoreController(StoreController controller) => storeController = controller;

    public virtual void SetChestData(Chest chest, ILocalizationService? localizationService)
    {
        // Leaves the old item before taking the new one. Given the same item twice, the card still
        // listens only once.
        ChestData?.OnCooldownFinished -= EnableButton;
        chest.OnCooldownFinished += EnableButton;
        ChestData = chest;
        this.localizationService = localizationService;
        shownCooldown = null;
        // True from the start when the item arrives with neither a claim nor a wait. Otherwise
        // OnUpdate would ask for a catalog, receive the same state and ask again without end.
        hasAskedForClaim = chest is { pendingTimedClaims: <= 0, currentCooldown: <= 0 };

        Node.Name = chest.ItemId;
        chestName.Text = StoreTexts.Name(chest, localizationService);
        SetChestSprite(chest.storeSprite);
        availablePurchasesNotification?.storeItemId = chest.ItemId;
        multiPurchaseButton?.Node.Active = chest.HasMultiPurchase;
        // Before the start the countdown is left to OnStart, which runs it for the item held by
        // then.
        if (hasStarted)
        {
            // An offer that recurs keeps its card, but has a new end.
            purchaseTimeLeftCountdown?.CountDownTo(chest);
        }

        details?.Show(chest, localizationService);
        // Comes last, since a sold-out item can make the card remove itself here.
        CheckAvailability();
    }

    public virtual void SetChestSprite(string? spriteName)
    {
        if (chestImage is not null && !string.IsNullOrEmpty(spriteName))
        {
            // Not awaited, so the card is usable at once and the picture follows when it has
            // loaded.
            Load(chestImage).Forget();
        }

        async Task Load(Image image) =>
            image.Sprite = await Assets_ReferencesManager.Instance.GetChestSprite(spriteName);
    }

    public void Purchase(string currencyId)
    {
        // Raised before the request, so that the enabled cards stop taking clicks while it is
        // under way.
        OnChestPurchase?.Invoke();
        storeController.PurchaseItem(Item, currencyId, 1);
    }

    public void MultiPurchase(string currencyId)
    {
        OnChestPurchase?.Invoke();
        storeController.MultiPurchaseItem(Item, currencyId);
    }

    public void ShowInfoPopup() => InfoPopUp?.ShowFor(Item);

    public virtual void SetMaxPurchasesView()
    {
        // Must precede RemoveChestView, which clears ChestData and would make Item throw.
        StoreController.RemoveStoreItem(Item);
        RemoveChestView();
    }

    public void RemoveChestView()
    {
        // The item is released first, so listeners to Removed find ChestData already null.
        LetGoOfItem();
        Removed?.Invoke(this);
        if (IsPartOfPage)
        {
            Node.Active = false;
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnEnable()
    {
        // The events are static, so a purchase on one card reaches the others too. The check below
        // makes up for changes missed while disabled.
        OnChestPurchase += DisableButton;
        StoreController.OnChestPurchaseSuccessful += CheckAvailability;
        StoreController.OnChestPurchaseFailure += CheckAvailability;
        CurrenciesData.OnValuesUpdated += CheckAvailability;
        CheckAvailability();
    }

    protected override void OnStart()
    {
        hasStarted = true;
        if (ChestData is { } chest)
        {
            purchaseTimeLeftCountdown?.CountDownTo(chest);
        }

        CheckAvailability();
    }

    protected override void OnUpdate()
    {
        // Goes on only for a timed item with no claim waiting; with one waiting, the card keeps
        // the text from EnableButton.
        if (ChestData is not { IsTimed: true, pendingTimedClaims: <= 0 } chest)
        {
            return;
        }

        // The text is written only when the whole number changes: 12.9 and 12.1 both show as 12,
        // and 11.9 brings the next write.
        if (shownCooldown != (int)chest.currentCooldown)
        {
            shownCooldown = (int)chest.currentCooldown;
            txt_cost.Text = StoreTexts.Cooldown(shownCooldown.Value);
        }

        // Only a new catalog brings the claim for which the player has waited.
        if (chest.currentCooldown <= 0 && !hasAskedForClaim)
        {
            // Set before the request, so that later frames do not repeat it while the answer is
            // pending.
            hasAskedForClaim = true;
            storeController.Initialize();
        }
    }

    protected override void OnDisable()
    {
        OnChestPurchase -= DisableButton;
        StoreController.OnChestPurchaseSuccessful -= CheckAvailability;
        StoreController.OnChestPurchaseFailure -= CheckAvailability;
        CurrenciesData.OnValuesUpdated -= CheckAvailability;
    }

    /// <summary>
    /// Harmless after RemoveChestView, since ChestData is then null and nothing is left to release.
    /// </summary>
    protected override void OnDestroy() => LetGoOfItem();

    // Items outlive the scene, and would go on calling its cards.
    private void LetGoOfItem()
    {
        ChestData?.OnCooldownFinished -= EnableButton;
        ChestData = null;
    }
}
