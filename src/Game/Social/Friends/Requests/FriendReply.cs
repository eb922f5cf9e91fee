namespace Vrel.Domain.Friends;

/// <summary>The outcome of one of the friends' server functions.</summary>
/// <param name="Text">The result or its error code. Empty when there is no result, as after a failed call.</param>
/// <param name="IsSuccessful">Whether the call got through and carries no error code.</param>
public readonly record struct FriendReply(string Text, bool IsSuccessful);
