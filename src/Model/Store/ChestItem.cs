namespace Vrel.Model;

/// <summary>One entry of a drop table, or one of the things that a purchase granted.</summary>
public sealed class ChestItem
{
    public ItemType itemType;

    /// <summary>A currency code or a character id.</summary>
    public string itemId = "";

    public int amount;

    /// <summary>From 0 to 1.</summary>
    public float dropChance;

    public enum ItemType
    {
        Currency,
        Fragment,
    }

    public static ChestItem Currency(string code, int amount, float dropChance = 0) =>
        new() { itemType = ItemType.Currency, itemId = code, amount = amount, dropChance = dropChance };

    public static ChestItem Fragment(string characterId, int amount, float dropChance = 0) =>
        new() { itemType = ItemType.Fragment, itemId = characterId, amount = amount, dropChance = dropChance };
}
