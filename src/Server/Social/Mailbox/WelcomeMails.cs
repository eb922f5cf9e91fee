namespace Vrel.Server.Social;

/// <summary>What a player finds in the mailbox at first.</summary>
internal sealed class WelcomeMails : IContent
{
    private const string File = "welcome-mails.json";

    private readonly Letter[] letters;

    public WelcomeMails(GameContent content)
    {
        letters = content.Read<Letter[]>(File);
        content.Require(letters.Length > 0, File, "A new player needs a welcome.");
        foreach (var reward in letters.Select(letter => letter.reward).OfType<Reward>())
            content.RequireGoods(reward, File);
    }

    public IEnumerable<Mail> SentAt(DateTime now) =>
        letters.Select(letter => new Mail(letter.title, letter.subtitle, letter.text, now) { Reward = letter.reward });

    private sealed record Letter(string title, string subtitle, string text, Reward? reward);
}
