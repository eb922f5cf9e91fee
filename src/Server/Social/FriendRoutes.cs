using Vrel.Server.Accounts;

namespace Vrel.Server.Social;

internal static class FriendRoutes
{
    [Route("GetFriendsList")]
    private static object GetFriendsList(Call call) => new
    {
        Friends = call.Player.State<FriendList>().Select(call.GetPlayer).Select(friend => new
        {
            FriendPlayFabId = friend.Id,
            TitleDisplayName = friend.Account.DisplayName,
            Profile = PlayerProfile.Of(friend),
        }),
    };
}
