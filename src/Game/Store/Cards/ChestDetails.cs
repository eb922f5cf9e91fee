namespace Vrel.Store;

/// <summary>What a card says about its item's contents. A card has the parts that it has room for.</summary>
public sealed class ChestDetails
{
    private const int MostSlots = 3;

    public Label? description;

    /// <summary>How much there is of an item that holds one thing.</summary>
    public Label? amount;

    /// <summary>Takes a slot for each of the first things that are sure to be inside.</summary>
    public Node? contents;

    public Node? firstPurchaseBonus;
    public Label? packDiscount;

    public void Show(Chest chest, ILocalizationService? texts)
    {
        description?.Text = StoreTexts.Description(chest, texts);
        amount?.Text = chest.dropTable is [var only] ? $"×{only.amount.ToFormattedString()}" : "";
        packDiscount?.Text = $"-{chest.MultiPurchaseDiscount * 100:0}%";
        if (contents is null)
        {
            return;
        }

        contents.DestroyChildren();
        foreach (var entry in chest.dropTable.Where(entry => entry.dropChance >= 1).Take(MostSlots))
        {
            contents.Add(UI_Item.Build(new UI_Reward_Item(), 92))
                .Set<UI_Reward_Item>(slot => slot.Show(entry, entry.amount.ToFormattedString()));
        }
    }

    public void ShowBonus(Chest chest) => firstPurchaseBonus?.Active =
        chest is { PurchaseCount: 0, storeItemCustomData.firstPurchaseBonusReward: not null };
}
