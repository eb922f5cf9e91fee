/*
 * Writes the friends text only when FriendsCountProvider raises its event. The injected
 * Constructor subscribes to it, and OnStart publishes the same signal that the friend window sends
 * after a change.
 */
using Vrel.Domain.Friends;

namespace Vrel.Presentation.Friends.EconomyBar;

/// <summary>The top bar's count of friends against the cap.</summary>
public sealed class FriendsBarItem : EconomyBarItem
{
    private ISignalBus signalBus = null!;
    private FriendsCountProvider friendsCountProvider = null!;

    protected override void OnStart() => signalBus.Publish(new UpdateFriendsCountSignal());

    protected override void OnDestroy() => friendsCountProvider.OnFriendsCountUpdated -= ShowCount;

    [Inject]
    private void Constructor(ISignalBus signalBus, FriendsCountProvider friendsCountProvider)
    {
        this.signalBus = signalBus;
        this.friendsCountProvider = friendsCountProvider;
        friendsCountProvider.OnFriendsCountUpdated += ShowCount;
    }

    /// <summary>
    /// With 12 friends and a cap of 50 the text reads 12/50.
    /// </summary>
    private void ShowCount((int Current, int Max) friends) => valueText.Text = $"{friends.Current}/{friends.Max}";
}
