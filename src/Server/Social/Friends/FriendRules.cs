namespace Vrel.Server.Social;

/// <param name="maxFriends">The most friends that a player can have.</param>
/// <param name="maxDailyBatteries">The most batteries that a player gains from gifts in a day.</param>
/// <param name="suggestions">How many players are suggested at a time.</param>
/// <param name="computerRequests">How many requests from computer players may wait at once.</param>
/// <param name="computerAnswerSeconds">How long a computer player takes to accept.</param>
internal sealed record FriendRules(
    int maxFriends,
    int maxDailyBatteries,
    int suggestions,
    int computerRequests,
    FriendRules.Span computerAnswerSeconds)
{
    public static FriendRules Of(Call call) => call.Content.Get<Source>().Rules;

    internal sealed record Span(int min, int max);

    private sealed class Source(GameContent content) : IContent
    {
        public FriendRules Rules { get; } = content.Read<FriendRules>("friends.json");
    }
}
