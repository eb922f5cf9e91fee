namespace Vrel.Domain.Friends;

/// <summary>Reads which friends have had today's battery.</summary>
public sealed class RewardSentChecker(IJsonSerializer serializer, IPlayFabErrorHandler errorHandler)
{
    private const string RewardedFriendsKey = "rewarded_friends";

    /// <returns>Their ids; none when the read failed.</returns>
    public async Task<IEnumerable<string>> CheckAsync()
    {
        var result = await BackendClient.GetUserReadOnlyDataAsync(
            new() { Keys = [RewardedFriendsKey] }, errorHandler.Handle<RewardSentChecker>);
        return result?.Data.GetValueOrDefault(RewardedFriendsKey) is { } record
            ? serializer.Deserialize<string[]>(record.Value)
            : [];
    }
}
