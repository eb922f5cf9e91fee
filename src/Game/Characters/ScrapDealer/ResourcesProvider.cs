/*
 * Previews a reset beside the dealer: a tile of the hero at level 1 and two slots with the gold
 * and experience refunded. SetData creates the three items when they are missing and otherwise
 * refills them, so changing the selection reuses them. ClearData destroys them and forgets the
 * references. The figures are for display; ResetPaymentProcess credits what the dealer's answer
 * says.
 */
using Vrel.Presentation.Characters;

namespace Vrel.Characters;

/// <summary>Shows what a reset would leave the player with: the hero at level 1, and the refund.</summary>
public sealed class ResourcesProvider : Component
{
    private readonly Template<SelectableCharacterItemView> characterResetPrefab =
        new(SelectableCharacterItemView.BuildSelectable);

    private readonly Template<UI_Reward_Item> rewardPrefab = new(() => Kit.Slot(out UI_Reward_Item _, 136));

    private Node resourcesContainer = null!;
    private SelectableCharacterItemView? selectableCharacterItemView;
    private UI_Reward_Item? goldItem;
    private UI_Reward_Item? xpItem;

    public static Node Build()
    {
        var provider = new ResourcesProvider();
        return Row(20).Named("Refund").Ref(out provider.resourcesContainer).With(provider);
    }

    /// <summary>Counts from entry 0 of the table, as the dealer does.</summary>
    public static (int gold, int characterXP) GetTotalCost(int level)
    {
        var cost = PlayFabData.characterLevelUpData.GetCost(0, level);
        return (cost.gold, cost.characterXP);
    }

    public void SetData(Character_data characterData)
    {
        selectableCharacterItemView ??= characterResetPrefab.Instantiate(resourcesContainer);
        // The tile is the same kind as the candidates in the list, so its button is turned off to
        // make it a mere picture.
        selectableCharacterItemView.characterSelectionButton.Interactable = false;
        selectableCharacterItemView.CharacterData = characterData;
        selectableCharacterItemView.SetLevel(1);

        // The cost follows the hero's present level, not the 1 put on the tile.
        var (gold, characterXP) = GetTotalCost(characterData.level);
        Fill(goldItem ??= rewardPrefab.Instantiate(resourcesContainer), CurrenciesData.GOLD_ID, gold);
        Fill(xpItem ??= rewardPrefab.Instantiate(resourcesContainer), CurrenciesData.CHARACTER_XP_ID, characterXP);
    }

    public void ClearData(bool removeCharacterItem)
    {
        goldItem?.Node.Destroy();
        xpItem?.Node.Destroy();
        // The references must be cleared along with the nodes, or the next SetData would find them
        // set and fill destroyed items.
        goldItem = xpItem = null;
        // Passing false keeps the hero's tile and drops just the refund.
        if (removeCharacterItem)
        {
            selectableCharacterItemView?.Node.Destroy();
            selectableCharacterItemView = null;
        }
    }

    private static void Fill(UI_Reward_Item slot, string currencyId, int amount)
    {
        slot.SetCurrency(currencyId);
        slot.SetIcon(Assets_ReferencesManager.Instance.GetCurrencySprite(currencyId));
        slot.SetLabel(amount.ToFormattedString());
    }
}
