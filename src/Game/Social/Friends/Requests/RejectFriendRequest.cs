/*
 * Sends the friend's id to the server function rejectFriendship through the base's CallAsync,
 * which also builds the reply.
 */
namespace Vrel.Domain.Friends;

public sealed class RejectFriendRequest(ICloudScriptProcessor processor, PayloadValidator validator)
    : FriendCall(processor, validator)
{
    public Task<FriendReply> RejectAsync(string friendId) => CallAsync("rejectFriendship", new { friendId });
}
