/*
 * Opens a popup for either a chest with its items or a plain reward with a title. Both overloads
 * of ShowRewards go through the private Show, which empties the strip and opens the popup, and
 * then store what Hide will need. Hide starts the matching fly-in, and Close runs as its callback.
 * The collect button's Interactable doubles as the state: true while a reward waits to be
 * collected, false while it flies.
 */
namespace Vrel.Campaign;

/// <summary>Shows what a purchase, a milestone, a mail or a coupon has granted. It credits nothing.</summary>
public sealed partial class ChestRewards_View : Component
{
    private const string DefaultPrize = "chests/gold-open";

    private Node popupChestRewards = null!;
    private Label text_chestName = null!;
    private Image prizeImage = null!;
    private Button collectButton = null!;
    private RewardsViewer rewardsViewer = null!;
    private Reward? rewardClaimed;
    private ChestItem[] chestItems = [];
    /// <summary>
    /// Tells Hide which of the two stored rewards is current, since the other may still hold an
    /// earlier one.
    /// </summary>
    private bool isChest;

    [Inject] private ILocalizationService localizationService = null!;

    // A chest's items and a plain reward share the strip's container and its slots.
    private Template<UI_Reward_Item> rewardPrefab => rewardsViewer.rewardTemplate;

    private Template<UI_Reward_Item> fragmentsRewardPrefab => rewardsViewer.fragmentsRewardTemplate;

    private Node rewardsContainer => rewardsViewer.rewardsContainer;

    public void ShowRewards(Chest chest, ChestItem[] chestItems)
    {
        // The open picture wins over the closed one: "silver" tries "silver-open", then "silver".
        // If neither sprite exists the result is null and DefaultPrize steps in.
        var picture = new[] { $"{chest.storeSprite}-open", chest.storeSprite }.FirstOrDefault(Assets.HasSprite);
        // Has to run before the loop, because it clears the container that the slots go into.
        Show(StoreTexts.Name(chest, localizationService), picture ?? DefaultPrize);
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
        Show(text, DefaultPrize);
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

    /// <summary>
    /// Opening and closing switches the popup node below this one, so the view goes on listening
    /// while nothing is shown.
    /// </summary>
    protected override void OnEnable() => StoreController.OnChestRewardsClaim += ShowRewards;

    protected override void OnDisable() => StoreController.OnChestRewardsClaim -= ShowRewards;

    private void Show(string title, string picture)
    {
        Clear();
        text_chestName.Text = title;
        prizeImage.Sprite = Assets.Sprite(picture);
        // Needed on each showing, as Hide does nothing while this is false and Close copies it
        // into the popup's Active.
        collectButton.Interactable = true;
        popupChestRewards.Active = true;
        AudioManager.Instance.PlaySound(Assets.Clip("effects/reward"));
    }

    // Not when another reward was put up while the last one flew.
    private void Close() => popupChestRewards.Active = collectButton.Interactable;
}
