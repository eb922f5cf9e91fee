/*
 * Calls getFriendState through the base and reads the state out of the JSON payload in the reply's
 * text. An empty text, as after a failed call, gives Error.
 */
namespace Vrel.Domain.Friends;

/// <summary>Asks how the player stands with another.</summary>
public sealed class FriendStateGetter(
    ICloudScriptProcessor processor, IJsonSerializer serializer, PayloadValidator validator)
    : FriendCall(processor, validator)
{
    public enum FriendState
    {
        RequestSent,
        RequestReceived,
        IsFriend,
        NotFriend,
        Error,
    }

    public async Task<FriendState> GetAsync(string friendId)
    {
        var reply = await CallAsync("getFriendState", new { friendId });
        // The length is tested first because an empty text holds no JSON to deserialize.
        return reply.Text.Length == 0
            ? FriendState.Error
            : serializer.Deserialize<FriendStatePayload>(reply.Text).FriendState;
    }

    public record struct FriendStatePayload(FriendState FriendState);
}
