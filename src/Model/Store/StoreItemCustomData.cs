namespace Vrel.Model;

/// <summary>The game's own facts about a catalog item.</summary>
public sealed record StoreItemCustomData
{
    /// <summary>The name of a <see cref="ChestType"/>.</summary>
    public string? chest_type;

    public string? sprite;
    public string? gachaChestSprite;

    /// <summary>Charged instead of the regular price while the wallet covers it.</summary>
    public ItemPrice? alternativePrice;

    /// <summary>Seconds from one claim of a timed item to the next.</summary>
    public int cooldown;

    public int timedAccumulativeClaims;

    /// <summary>0 or less is no limit.</summary>
    public int maxPurchases;

    public int currentPurchaseCount;
    public int packPurchaseAmount;

    /// <summary>A fraction: 0.2 takes a fifth off.</summary>
    public double packPurchaseDiscount;

    public string? startDate;
    public string? endDate;

    /// <summary>Makes the item an offer.</summary>
    public StoreItemPopUpData? popUpData;

    /// <summary>The id of a card template, for an item that does not take its tab's.</summary>
    public string? prefab;

    public string? featuredCharacter;
    public bool featuredChest;
    public Reward? firstPurchaseBonusReward;
}
