namespace Vrel.Domain.Friends;

/// <summary>Keeps the batch of pending requests that the requests tab and the badges show.</summary>
public sealed class RequestsProvider : IDisposable
{
    public const int BatchSize = 5;

    private readonly ISignalBus signalBus;
    private readonly GetFriendRequests getFriendRequests;
    private List<FriendProfileData> cachedRequests = [];

    public RequestsProvider(ISignalBus signalBus, GetFriendRequests getFriendRequests)
    {
        this.signalBus = signalBus;
        this.getFriendRequests = getFriendRequests;
        signalBus.Subscribe<IndividualFriendRequestManagedSignal>(RemoveIndividual);
    }

    /// <summary>Carries the cache itself: copy it before walking it across an await.</summary>
    public event Action<IEnumerable<FriendProfileData>>? OnFriendRequestsModified;

    /// <summary>Announces the cache, which is fetched first if it is empty.</summary>
    public async Task GetRequestsAsync(int requestsCount, string[]? requestsToAvoid)
    {
        if (cachedRequests.Count == 0)
        {
            cachedRequests = [.. await getFriendRequests.GetRequestsAsync(requestsCount, requestsToAvoid)];
        }

        OnFriendRequestsModified?.Invoke(cachedRequests);
    }

    /// <summary>Drops the batch and fetches a new one.</summary>
    public Task RemoveGroupAsync()
    {
        cachedRequests = [];
        return GetRequestsAsync(BatchSize, null);
    }

    public void RemoveIndividual(IndividualFriendRequestManagedSignal signal)
    {
        // By id alone, since a profile that came from a search has no level.
        cachedRequests.RemoveAll(request => request.PlayFabId == signal.FriendProfileData.PlayFabId);
        GetRequestsAsync(1, [.. cachedRequests.Select(request => request.PlayFabId)]).Forget();
    }

    public void Dispose()
    {
        signalBus.Unsubscribe<IndividualFriendRequestManagedSignal>(RemoveIndividual);
        cachedRequests = [];
    }
}
