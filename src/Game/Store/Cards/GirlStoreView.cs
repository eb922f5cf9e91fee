/*
 * Sells a number of fragments for one hero, both read from the item's id. SetChestData runs the
 * base setup first, then puts the hero's name over the item's and shows the reward and progress.
 * When sold out, the card switches to its purchased layout and keeps its item.
 */
using System.Globalization;

namespace Vrel.Store;

/// <summary>The card of a hero's fragments, whose id reads prefix_name_count. It stays once bought.</summary>
public sealed class GirlStoreView : ChestView
{
    internal Node reward = null!;
    internal Node purchasedLayout = null!;
    internal Node purchasableLayout = null!;
    internal FragmentProgress progress = null!;

    private UI_Reward_Item? item;
    private int amount;
    private string charId = "";

    public override void SetChestData(Chest chest, ILocalizationService? localizationService)
    {
        base.SetChestData(chest, localizationService);
        SetInfo();
        SetReward();
        // Repeated after the base check, which may have run before the reward slot was known and
        // so left its label alone.
        ShowAsBought(chest.MaxPurchasesReached);
    }

    public override void SetMaxPurchasesView()
    {
        DisableButton();
        ShowAsBought(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // A card that is made in an open tab is shown before it gets its item.
        if (ChestData is not null)
        {
            SetInfo();
            SetReward();
        }
    }

    private void SetInfo()
    {
        // For example, x_mira_20 gives char_mira and 20. An id with fewer than three parts, or a
        // third part that is not a whole number, throws.
        var parts = Item.ItemId.Split('_');
        charId = $"char_{parts[1]}";
        amount = int.Parse(parts[2], CultureInfo.InvariantCulture);
    }

    private void SetReward()
    {
        var hero = PlayFabData.GetCharacter(charId)!;
        item = reward.Require<UI_Reward_Item>();
        item.Show(ChestItem.Fragment(charId, amount), amount.ToFormattedString());
        chestName.Text = hero.Name.ToUpperInvariant();
        progress.Show(hero);
    }

    private void ShowAsBought(bool bought)
    {
        purchasedLayout.Active = bought;
        purchasableLayout.Active = !bought;
        item?.SetLabelActive(!bought);
    }
}
