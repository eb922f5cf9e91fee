namespace Vrel.Server.Social;

/// <summary>A message for a player, with or without a reward.</summary>
internal sealed record Mail(string Title, string Subtitle, string Text, DateTime SentDate)
{
    public Reward? Reward { get; init; }

    public MailDataSubType Topic { get; init; }

    /// <summary>
    /// What the client puts into the localized texts of a league's mail. For the arena: the rank. For the tournament
    /// and the draft: the league's text id, its number and the trophies.
    /// </summary>
    public string[] Parameters { get; init; } = [];
}
