namespace Vrel.Domain.Friends;

public sealed class SendFriendRequest(ICloudScriptProcessor processor, PayloadValidator validator)
    : FriendCall(processor, validator)
{
    public async Task<FriendReply> SendRequestAsync(string friendId)
    {
        var reply = await CallAsync("sendFriendshipRequest", new { friendId });

        // A request that was delivered is answered without any result.
        return reply with { IsSuccessful = reply.IsSuccessful && reply.Text.Length == 0 };
    }
}
