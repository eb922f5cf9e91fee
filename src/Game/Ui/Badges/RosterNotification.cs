namespace Vrel.Ui;

/// <summary>
/// Counts the heroes who have the fragments for their next step. Its text is the sum over both kinds of step.
/// </summary>
public abstract class RosterNotification : InGameNotification
{
    public override void UpdateNotification()
    {
        base.UpdateNotification();
        txt_count?.Text = $"{GetTotalInCharacters()}";
    }

    protected static RankUpgradeCostTable CostsOf(Character_data hero) =>
        PlayFabData.characterRankUpgradeData[(int)hero.rarity - 1];

    protected static bool CanPay(Character_data hero, int rank) =>
        PlayFabData.fragmentInventory.GetFragments(hero.id) >= CostsOf(hero).fragmentsNeeded[rank];

    protected override void OnEnable()
    {
        CharactersCollectionController.OnCharacterUpdate += UpdateNotification;
        StoreController.OnChestPurchaseSuccessful += UpdateNotification;
        UpdateNotification();
    }

    protected override void OnDisable()
    {
        CharactersCollectionController.OnCharacterUpdate -= UpdateNotification;
        StoreController.OnChestPurchaseSuccessful -= UpdateNotification;
    }
}
