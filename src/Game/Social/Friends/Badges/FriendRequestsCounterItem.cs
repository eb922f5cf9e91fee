/*
 * Enabling the badge only starts a provider call; the number itself arrives through
 * OnFriendRequestsModified, which the injected Constructor subscribes to.
 */
using Vrel.Domain.Friends;

namespace Vrel.Presentation.Friends;

/// <summary>The number of pending requests, which it fetches afresh each time it is shown.</summary>
public sealed class FriendRequestsCounterItem : CounterItem
{
    private RequestsProvider requestsProvider = null!;

    public static Node Build() => Build(new FriendRequestsCounterItem());

    protected override void OnEnable() => requestsProvider.RemoveGroupAsync().Forget();

    /// <summary>
    /// Without this, the provider's event would keep hold of the destroyed badge and go on calling
    /// it.
    /// </summary>
    protected override void OnDestroy() => requestsProvider.OnFriendRequestsModified -= CountRequests;

    [Inject]
    private void Constructor(RequestsProvider requestsProvider)
    {
        this.requestsProvider = requestsProvider;
        requestsProvider.OnFriendRequestsModified += CountRequests;
    }

    private void CountRequests(IEnumerable<FriendProfileData> requests) => ShowCount(requests.Count());
}
