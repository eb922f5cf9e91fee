/*
 * Each enabling and each successful chest purchase runs Config, which disables the open button,
 * reads the price, syncs the batteries, shows the balance and publishes how many chests it would
 * buy, a number the sidebar badge also shows. The button comes back only if the wallet covers the
 * price. A press looks the chest up in the store catalog and leaves the purchase to
 * StoreController.
 */
using Vrel.Domain.Friends;

namespace Vrel.Presentation.Friends;

/// <summary>The friendship chest: the player's batteries against its price, and the way to buy it.</summary>
public sealed partial class ChestWidgetView : Component
{
    [Inject] private readonly BatteriesSyncService batteriesService = null!;
    [Inject] private readonly ISignalBus signalBus = null!;
    [Inject] private readonly TotalBatteriesCountProvider totalBatteriesCountProvider = null!;

    private Label batteriesCountText = null!;
    private Button openButton = null!;
    private Node availableChestsGroup = null!;
    private Label availableChestsCounter = null!;
    private Button infoButton = null!;

    private static StoreItemDropChancesInfo? dropChancesInfo => StoreController.Instance.chestDropChancesPopUp;

    // Looked up at each press: the catalog may arrive after the widget, and every load replaces its items.
    private static Chest? chest => StoreController.storeTabs.GetValueOrDefault(StoreController.STORE_ID_FRIENDS)
        ?.tabItems.FirstOrDefault(item => item.ItemId == StoreIds.FriendshipChest);

    protected override void OnCreate()
    {
        openButton.Clicked.Add(OpenFriendsChest);
        infoButton.Clicked.Add(ShowChestInfo);
    }

    protected override void OnEnable()
    {
        // The event is static and would outlive the widget, so OnDisable has to remove this
        // handler.
        StoreController.OnChestPurchaseSuccessful += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        StoreController.OnChestPurchaseSuccessful -= Refresh;
        foreach (var faded in new[] { batteriesCountText.Node, availableChestsGroup })
        {
            // Running fades are stopped first, as one could otherwise go on changing the alpha
            // after it is set to 0.
            faded.KillTweens();
            faded.Alpha = 0;
        }
    }

    private static void OpenFriendsChest()
    {
        if (chest is { } item)
        {
            StoreController.Instance.PurchaseItem(item, CurrenciesData.BATTERIES, 1, StoreController.STORE_ID_FRIENDS);
        }
    }

    private static void ShowChestInfo()
    {
        if (chest is { } item)
        {
            dropChancesInfo?.ShowFor(item);
        }
    }

    private void Refresh() => Config().Forget();

    private async Task Config()
    {
        // Blocks a purchase until the price and the balance have been read again.
        openButton.Interactable = false;
        var requiredBatteries = await totalBatteriesCountProvider.GetRequiredBatteries();
        // Must finish before the balance is used below, since it may write the server's amount
        // into PlayFabData.currencies.
        await batteriesService.SyncWithLocalAsync();
        batteriesCountText.Text = $"{PlayFabData.currencies.Batteries}/{requiredBatteries}";
        await batteriesCountText.Node.FadeTo(1, 0.5f);

        var available = TotalBatteriesCountProvider.AffordableChests(requiredBatteries);
        // Published before the price check, so that listeners also hear 0 when the batteries fall
        // short: at a price of 100, 250 batteries give 2 and 80 give 0.
        signalBus.Publish(new ChestAvailableSignal(available));
        if (PlayFabData.currencies.Batteries < requiredBatteries)
        {
            _ = availableChestsGroup.FadeTo(0, 0.1f);
            return;
        }

        openButton.Interactable = true;
        availableChestsCounter.Text = $"{available}";
        _ = availableChestsGroup.FadeTo(1, 0.2f);
    }
}
