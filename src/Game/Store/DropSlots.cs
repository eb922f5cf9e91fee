namespace Vrel.Store;

/// <summary>Shows the entries of a drop table in reward slots.</summary>
public static class DropSlots
{
    /// <summary>A slot with room beneath it for its chance.</summary>
    public static Template Template(float size) => new(() =>
        Group("Drop", UI_Item.Build(new UI_Reward_Item(), size).At(Anchor.Top, 0, 8)).Sized(size + 24, size + 48));

    /// <summary>Adds one slot for each entry, with its chance.</summary>
    public static void Fill(Node container, Template template, IEnumerable<ChestItem> entries)
    {
        foreach (var entry in entries)
        {
            template.Instantiate(container).Ref(out UI_Reward_Item slot);
            slot.Show(entry, entry.amount.ToFormattedString());
            slot.SetLabel_2(StoreTexts.Chance(entry.dropChance));
        }
    }

    public static void Show(this UI_Reward_Item slot, ChestItem entry, string label)
    {
        var art = Assets_ReferencesManager.Instance;
        slot.Show(entry.itemType == ChestItem.ItemType.Fragment
            ? new RewardViewData(label, CurrencyCodes.Shards, art.GetCharacterFragment(entry.itemId), entry.amount,
                RewardsViewer.GetRarityFrame(entry.itemId))
            : new RewardViewData(label, entry.itemId, art.GetCurrencySprite(entry.itemId), entry.amount, null));
    }
}
