/*
 * Sends the friend's id to the server function acceptFriendship through the base's CallAsync,
 * which also builds the reply.
 */
namespace Vrel.Domain.Friends;

public sealed class AcceptFriendRequest(ICloudScriptProcessor processor, PayloadValidator validator)
    : FriendCall(processor, validator)
{
    public Task<FriendReply> AcceptAsync(string friendId) => CallAsync("acceptFriendship", new { friendId });
}
