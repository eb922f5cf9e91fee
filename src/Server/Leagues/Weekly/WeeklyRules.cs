namespace Vrel.Server.Leagues;

/// <summary>The authored side of the tournament and the draft.</summary>
internal sealed class WeeklyRules : IContent
{
    private const string File = "weekly-leagues.json";

    private readonly Sheet sheet;

    public WeeklyRules(GameContent content)
    {
        sheet = content.Read<Sheet>(File);
        foreach (var tiers in new[] { TournamentTiers, DraftTiers })
        {
            content.Require(
                tiers is [{ minTrophies: 0 }, ..] and [.., { maxTrophies: -1 }]
                    && tiers.Zip(tiers.Skip(1)).All(pair => pair.Second.minTrophies == pair.First.maxTrophies + 1),
                File, "The leagues must follow each other without a gap, and the last be open.");
            foreach (var tier in tiers)
                content.RequireGrantable(tier.reward, File);
        }

        var picks = Draft.pickSettings;
        content.Require(Trophies.start >= 1, File, "0 trophies mean that a player is not registered.");
        content.Require(picks.picks >= Battles.Parties.MaxMembers, File, "A draft must fill a party.");
        content.Require(
            picks.choicesPerPick >= 1 && picks.rosterMinSize >= picks.picks - 1 + picks.choicesPerPick,
            File, "The smallest roster leaves too few heroes for the last pick.");
    }

    public TrophyRules Trophies => sheet.trophies;

    public DraftSettings Draft => sheet.draftSettings;

    public Tier[] TournamentTiers => sheet.tournamentRewards;

    public Tier[] DraftTiers => sheet.draftRewards;

    /// <param name="maxTrophies">-1 in the top league.</param>
    internal sealed record Tier(
        string id, string name, string nameItemId, string leagueNumber,
        int minTrophies, int maxTrophies, Reward reward);

    /// <param name="gapPerBonus">A win is worth one more for each so many trophies that the rival is ahead.</param>
    /// <param name="bestComputer">Where the strongest computer player ends the week.</param>
    internal sealed record TrophyRules(int start, int win, int loss, int gapPerBonus, int maxBonus, int bestComputer);

    private sealed record Sheet(
        TrophyRules trophies, DraftSettings draftSettings, Tier[] tournamentRewards, Tier[] draftRewards);
}
