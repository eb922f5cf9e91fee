/*
 * Looks a player up in two steps: Search tries the text as a title display name, and tries the
 * same text as a PlayFab id only when no account was found. The static parser then turns the last
 * answer into a profile with a flag.
 */
namespace Vrel.Domain.Friends;

/// <summary>Finds a player by display name or, failing that, by id.</summary>
public sealed class FinderService(PlayerAccountFinder accountFinder)
{
    /// <summary>An account carries no level, so the profile's is 0.</summary>
    public static FriendProfileDataResult ParseFriendProfileData(FriendData friendData)
    {
        if (!friendData.IsAccountFound)
        {
            // The default result has IsAccountFound false and an empty profile, so check the flag
            // before reading the profile.
            return default;
        }

        var (id, title) = (friendData.UserAccountInfo.PlayFabId, friendData.UserAccountInfo.TitleInfo);
        // Title info may be null: the name and avatar then become empty strings, and the last
        // login stays null.
        return new(new(id, title?.AvatarUrl ?? "", title?.LastLogin, title?.DisplayName ?? "", Level: 0), true);
    }

    public async Task<FriendProfileDataResult> Search(string friendId)
    {
        var found = await accountFinder.SearchPlayerAsync(PlayFabPlayerIdType.TitleDisplayName, friendId);
        if (!found.IsAccountFound)
        {
            found = await accountFinder.SearchPlayerAsync(PlayFabPlayerIdType.PlayFabId, friendId);
        }

        return ParseFriendProfileData(found);
    }

    public readonly record struct FriendProfileDataResult(FriendProfileData FriendProfileData, bool IsAccountFound);
}
