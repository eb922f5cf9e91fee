/*
 * Sends the friend's id to the server function removeFriendship through the base's CallAsync,
 * which also builds the reply.
 */
namespace Vrel.Domain.Friends;

public sealed class RemoveFriend(ICloudScriptProcessor processor, PayloadValidator validator)
    : FriendCall(processor, validator)
{
    public Task<FriendReply> RemoveAsync(string friendId) => CallAsync("removeFriendship", new { friendId });
}
