namespace Vrel.Domain.Friends;

/// <summary>Reads the requests that wait for the player's answer.</summary>
public sealed class GetFriendRequests(
    ICloudScriptProcessor processor, IJsonSerializer serializer, PayloadValidator validator)
    : FriendCall(processor, validator)
{
    /// <returns>Nothing when the call failed. An unreadable reply fails the task.</returns>
    public async Task<IEnumerable<FriendProfileData>> GetRequestsAsync(int requestsCount, string[]? requestsToAvoid)
    {
        var reply = await CallAsync("getFriendshipRequests", new { requestsCount, requestsToAvoid });
        return reply.Text.Length == 0 ? [] : serializer.Deserialize<FriendProfileData[]>(reply.Text);
    }
}
