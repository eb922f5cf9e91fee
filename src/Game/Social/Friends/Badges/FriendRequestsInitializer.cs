using Vrel.Domain.Friends;

namespace Vrel.Presentation.Friends;

/// <summary>Loads the pending requests with the home scene, so that the badges can count them.</summary>
public sealed class FriendRequestsInitializer : Component
{
    [Inject] private readonly RequestsProvider requestsProvider = null!;

    protected override void OnStart() => requestsProvider.GetRequestsAsync(RequestsProvider.BatchSize, null).Forget();
}
