namespace Vrel.Server.Social;

/// <summary>The ids of a player's friends. A friendship stands in both players' lists.</summary>
[Document("friends", SurvivesReset = true)]
internal sealed class FriendList : List<string>;
