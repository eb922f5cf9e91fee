/*
 * Checks that the arena's matchmaking rules cover the places from first to last, and that both
 * kinds of weekly league have their full number of tiers, with emblems and names.
 */
using Vrel.App;
using Vrel.Leagues;
using Vrel.Server.Leagues;

namespace Vrel.Workbench;

/// <summary>The arena's matchmaking, and the weekly leagues' names and emblems.</summary>
internal static class LeagueCheck
{
    private const int Leagues = 9;

    public static void Run(Survey survey)
    {
        var rules = GameData.Read<ArenaMatchmakingRules>("arena-matchmaking.json").rules;
        var matchmaking = survey.About("data/arena-matchmaking.json");
        // An empty list fails this pattern too, as it has no first rule to match.
        matchmaking.Require(
            rules is [{ fromPosition: 0, toPosition: > 0 }, ..],
            "The first rule must end, or first place has no rivals.");
        matchmaking.Require(rules is [.., { toPosition: -1 }], "The last rule must take every other place.");

        var weekly = survey.Server.Get<WeeklyRules>();
        var file = survey.About("data/weekly-leagues.json");
        foreach (var tiers in new[] { weekly.TournamentTiers, weekly.DraftTiers })
        {
            file.Require(tiers.Length == Leagues, $"There are {Leagues} leagues.");
            // The emblem follows from the tier's position, not its id: the first needs league-0
            // and the ninth league-8. Reordering the tiers therefore changes their emblems.
            foreach (var (index, tier) in tiers.Index())
            {
                file[tier.id].RequireSprites($"leagues/league-{index}");
                file[tier.id].RequireText("Tournament", tier.nameItemId);
            }
        }
    }
}
