using Newtonsoft.Json;

namespace Vrel.Store;

/// <summary>Any item of the store, chest or not, with this player's purchases and cooldown.</summary>
public sealed partial class Chest : CatalogItem
{
    public ChestType chestType;
    public string? storeSprite;

    /// <summary>The fixed contents, then what can be drawn.</summary>
    public List<ChestItem> dropTable = [];

    public StoreItemCustomData? storeItemCustomData;
    public float timedCooldown;
    public int timedAccumulativeClaims = 1;
    public int pendingTimedClaims = 1;

    // Hours held in a float cannot take a frame's time off without rounding it.
    private double secondsOfCooldown;

    public delegate void CooldownFinished();

    public delegate void PurchaseAction();

    public static event PurchaseAction? OnMaxPurchasesReached;

    /// <summary>Raised on every frame from the cooldown's end until a claim or a new catalog.</summary>
    public event CooldownFinished? OnCooldownFinished;

    public event PurchaseAction? OnPurchase;

    public float currentCooldown
    {
        get => (float)secondsOfCooldown;
        set => secondsOfCooldown = value;
    }

    public bool IsTimed => chestType is ChestType.FreeTimed or ChestType.AdTimed;

    public int PurchaseCount => storeItemCustomData?.currentPurchaseCount ?? 0;

    public int MaxPurchases => storeItemCustomData?.maxPurchases ?? 0;

    public bool HasPurchaseLimit => MaxPurchases != 0;

    public bool MaxPurchasesReached => MaxPurchases > 0 && PurchaseCount >= MaxPurchases;

    public bool Purchasable => !MaxPurchasesReached;

    public bool IsFeatured => storeItemCustomData is { featuredChest: true };

    /// <summary>Completes an item that has just been read from the catalog.</summary>
    public void Unpack()
    {
        arrivedAt = Clock.UtcNow;
        dropTable = [.. FixedContents(), .. dropTable];
        if (string.IsNullOrEmpty(CustomData))
        {
            return;
        }

        storeItemCustomData = JsonConvert.DeserializeObject<StoreItemCustomData>(CustomData);
        storeSprite = storeItemCustomData?.sprite;
        if (Enum.TryParse(storeItemCustomData?.chest_type, out ChestType type))
        {
            chestType = type;
        }
    }

    public void IncreasePurchaseCount(int count)
    {
        storeItemCustomData?.currentPurchaseCount += count;
        if (MaxPurchasesReached)
        {
            OnMaxPurchasesReached?.Invoke();
        }
    }

    /// <summary>The clock stands still while a claim waits.</summary>
    public void ReduceCooldown(float time)
    {
        if (pendingTimedClaims > 0)
        {
            return;
        }

        if (secondsOfCooldown > 0)
        {
            secondsOfCooldown -= time;
        }
        else
        {
            OnCooldownFinished?.Invoke();
        }
    }

    public void ResetCooldown() => SetCooldown(timedCooldown);

    public void SetCooldown(float cooldown) => currentCooldown = cooldown;

    public void CallPurchaseEvent() => OnPurchase?.Invoke();

    private IEnumerable<ChestItem> FixedContents() =>
    [
        .. Bundles.CountItems(Bundle, dropChance: 1),
        .. Bundles.ListCurrencies(Bundle, dropChance: 1),
    ];
}
