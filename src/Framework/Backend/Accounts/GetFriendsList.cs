/*
 * Requests the friends list, sends a failure to the error handler and maps each profile that came
 * back to a FriendProfileData.
 */
namespace Helmbright.Backend;

/// <summary>Reads the player's friends with their levels.</summary>
public sealed class GetFriendsList(IPlayFabErrorHandler errorHandler)
{
    /// <returns>The friends in the backend's order, or null when the read failed.</returns>
    public async Task<IEnumerable<FriendProfileData>?> GetFriendsAsync(
        PlayerProfileViewConstraints profileViewConstraints)
    {
        var request = new GetFriendsListRequest
        {
            IncludeFacebookFriends = false,
            IncludeSteamFriends = false,
            ProfileConstraints = profileViewConstraints,
        };
        var result = await BackendClient.GetFriendsListAsync(request, errorHandler.Handle<GetFriendsList>);
        // OfType drops friends whose profile is null. ToList maps them now, so that going through
        // the result again does not repeat the work.
        return result?.Friends.Select(friend => friend.Profile).OfType<PlayerProfileModel>().Select(Describe).ToList();
    }

    /// <summary>
    /// Fills the gaps of a sparse profile: without a level statistic the level is 1. The computer
    /// flag goes by the statistic's presence, so even a value of 0 marks a computer.
    /// </summary>
    private static FriendProfileData Describe(PlayerProfileModel profile) => new(
        profile.PlayerId,
        profile.AvatarUrl ?? "",
        profile.LastLogin,
        profile.DisplayName ?? "",
        profile.Statistics?.Find(statistic => statistic.Name == StatisticModel.Level)?.Value ?? 1,
        profile.Statistics?.Exists(statistic => statistic.Name == StatisticModel.Computer) ?? false);
}
