namespace Vrel.Campaign;

/// <summary>Shows what a purchase, a milestone, a mail or a coupon has granted. It credits nothing.</summary>
public sealed partial class ChestRewards_View : Component
{
    private Node popupChestRewards = null!;
    private Label text_chestName = null!;
    private Button collectButton = null!;
    private RewardsViewer rewardsViewer = null!;
    private Reward? rewardClaimed;
    private ChestItem[] chestItems = [];
    private bool isChest;

    [Inject] private ILocalizationService localizationService = null!;

    // A chest's items and a plain reward share the strip's container and its slots.
    private Template<UI_Reward_Item> rewardPrefab => rewardsViewer.rewardTemplate;

    private Template<UI_Reward_Item> fragmentsRewardPrefab => rewardsViewer.fragmentsRewardTemplate;

    private Node rewardsContainer => rewardsViewer.rewardsContainer;

    public void ShowRewards(Chest chest, ChestItem[] chestItems)
    {
        Show(StoreTexts.Name(chest, localizationService));
        isChest = true;
        this.chestItems = chestItems;
        foreach (var item in chestItems)
        {
            var slot = item.itemType == ChestItem.ItemType.Fragment ? fragmentsRewardPrefab : rewardPrefab;
            slot.Instantiate(rewardsContainer).Show(item, item.amount.ToFormattedString());
        }
    }

    public void ShowRewards(Reward reward, string text)
    {
        Show(text);
        isChest = false;
        rewardClaimed = reward;
        rewardsViewer.ShowRewards(reward, false, RewardStatus.Unlocked);
    }

    /// <summary>Flies the currencies into the top bar, and closes once they are there.</summary>
    public void Hide()
    {
        if (!collectButton.Interactable)
        {
            return;
        }

        collectButton.Interactable = false;
        if (isChest)
        {
            VFXCurrencyController.Instance.ShowChestRewardVFX(chestItems, VFXAnchorType.Closest, Close);
        }
        else
        {
            VFXCurrencyController.Instance.ShowRewardVFX(rewardClaimed, VFXAnchorType.Standard, Close);
        }
    }

    public void Clear() => rewardsContainer.DestroyChildren();

    protected override void OnEnable() => StoreController.OnChestRewardsClaim += ShowRewards;

    protected override void OnDisable() => StoreController.OnChestRewardsClaim -= ShowRewards;

    private void Show(string title)
    {
        Clear();
        text_chestName.Text = title;
        collectButton.Interactable = true;
        popupChestRewards.Active = true;
        AudioManager.Instance.PlaySound(Assets.Clip("effects/reward"));
    }

    // Not when another reward was put up while the last one flew.
    private void Close() => popupChestRewards.Active = collectButton.Interactable;
}
