/*
 * Adds three parts into one badge number: affordable chests, pending requests, and a 0 or 1 for
 * gifts still to send. Signals, the requests event and finished reads each write their own part
 * through Set, which shows the new sum, so the parts may arrive in any order. OnCreate subscribes
 * first and then starts the reads of friends and chests; the requests part has no read here and
 * waits for the provider's event.
 */
using Vrel.Domain.Friends;

namespace Vrel.Presentation.Friends;

/// <summary>The home screen's friends badge: chests to open, requests to answer, and one for gifts to send.</summary>
public sealed class SidebarCounterItem : CounterItem
{
    [Inject] private readonly RequestsProvider requestsProvider = null!;
    [Inject] private readonly ISignalBus signalBus = null!;
    [Inject] private readonly TotalBatteriesCountProvider batteriesCountProvider = null!;
    [Inject] private readonly RewardSentChecker rewardSentChecker = null!;
    [Inject] private readonly GetFriendsList getFriendsList = null!;

    /// <summary>
    /// Kept from the last friends read, so that a sent gift needs only a new look at who was
    /// rewarded, not a new list.
    /// </summary>
    private IEnumerable<FriendProfileData> cachedFriends = [];
    private int chestsCount;
    private int requestsCount;
    private int pendingSendBatteries;

    public static Node Build() => Build(new SidebarCounterItem());

    protected override void OnCreate()
    {
        signalBus.Subscribe<ChestAvailableSignal>(OnChestsCounted);
        signalBus.Subscribe<UpdateFriendsCountSignal>(OnFriendsChanged);
        signalBus.Subscribe<RewardSentNotification>(OnGiftSent);
        signalBus.Subscribe<AllRewardsSentNotification>(OnAllGiftsSent);
        requestsProvider.OnFriendRequestsModified += OnRequestsChanged;
        ReadFriends().Forget();
        CountChests().Forget();
    }

    protected override void OnDestroy()
    {
        signalBus.Unsubscribe<ChestAvailableSignal>(OnChestsCounted);
        signalBus.Unsubscribe<UpdateFriendsCountSignal>(OnFriendsChanged);
        signalBus.Unsubscribe<RewardSentNotification>(OnGiftSent);
        signalBus.Unsubscribe<AllRewardsSentNotification>(OnAllGiftsSent);
        requestsProvider.OnFriendRequestsModified -= OnRequestsChanged;
    }

    private void OnChestsCounted(ChestAvailableSignal signal) => Set(ref chestsCount, signal.AvailableChests);

    private void OnFriendsChanged(UpdateFriendsCountSignal signal) => ReadFriends().Forget();

    private void OnGiftSent(RewardSentNotification signal) => CountPendingGifts().Forget();

    private void OnAllGiftsSent(AllRewardsSentNotification signal) => Set(ref pendingSendBatteries, 0);

    private void OnRequestsChanged(IEnumerable<FriendProfileData> requests) => Set(ref requestsCount, requests.Count());

    /// <summary>
    /// The friends must be in place before the count, which compares against them. A null list
    /// becomes an empty one, and then no gift is pending.
    /// </summary>
    private async Task ReadFriends()
    {
        cachedFriends = await getFriendsList.GetFriendsAsync(new()) ?? [];
        await CountPendingGifts();
    }

    private async Task CountPendingGifts()
    {
        var gifted = await rewardSentChecker.CheckAsync();
        // 3 gifted of 5 friends adds 1 to the badge, not 2; 5 of 5 adds 0. A failed check gives no
        // ids, so having any friend then counts as pending.
        Set(ref pendingSendBatteries, gifted.Count() < cachedFriends.Count() ? 1 : 0);
    }

    private async Task CountChests()
    {
        var price = await batteriesCountProvider.GetRequiredBatteries();
        // Uses the wallet as it stands now. Later values come with ChestAvailableSignal, which the
        // chest widget publishes.
        Set(ref chestsCount, TotalBatteriesCountProvider.AffordableChests(price));
    }

    private void Set(ref int part, int value)
    {
        part = value;
        // A read may finish after the badge is destroyed; the part is then stored, but the nodes
        // are left alone.
        if (!IsDestroyed)
        {
            ShowCount(chestsCount + requestsCount + pendingSendBatteries);
        }
    }
}
