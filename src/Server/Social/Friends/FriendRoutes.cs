using Vrel.Server.Accounts;

namespace Vrel.Server.Social;

internal static class FriendRoutes
{
    [Route("GetFriendsList")]
    private static object GetFriendsList(Call call)
    {
        ComputerFriends.CatchUp(call.Player);
        return new
        {
            Friends = call.Player.Friends().Select(call.GetPlayer).Where(call.IsIntact).Select(friend => new
            {
                FriendPlayFabId = friend.Id,
                TitleDisplayName = friend.Account.DisplayName,
                Profile = PlayerProfile.Of(friend),
            }),
        };
    }
}
