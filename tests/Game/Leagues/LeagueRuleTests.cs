/*
 * Checks the rules that turn numbers into league standings: the league for a trophy count, the
 * tier within a metal, and the rivals offered in weekly and arena leagues. These are plain calls
 * on small records, with no screen built. Only the arena case goes through shared state, because
 * the filter works on the static rival list.
 */
using Vrel.Backend;
using Vrel.Leagues;
using static Vrel.Leagues.TournamentView;

namespace Vrel.Tests.Game.Leagues;

[Collection(SharedState.Name)]
public sealed class LeagueRuleTests
{
    /// <summary>
    /// Bounds come in pairs of minimum and maximum, both inclusive, and a maximum of -1 means no
    /// limit. Trophies below the first minimum give league 0. In a gap, such as 110 between 99 and
    /// 120, the unlimited league is taken if there is one, otherwise 0.
    /// </summary>
    [Theory]
    [InlineData(150, 1, new[] { 0, 99, 100, 199, 200, -1 })]
    [InlineData(199, 1, new[] { 0, 99, 100, 199, 200, -1 })]
    [InlineData(5000, 2, new[] { 0, 99, 100, 199, 200, -1 })]
    [InlineData(5, 0, new[] { 10, 99, 100, -1 })]
    [InlineData(110, 0, new[] { 0, 99, 120, 199 })]
    [InlineData(110, 2, new[] { 0, 99, 120, 199, 200, -1 })]
    [InlineData(110, 0, new int[0])]
    public void Trophies_give_a_league(int trophies, int league, int[] bounds)
    {
        var data = new TournamentData
        {
            tournamentRewards =
            [
                .. bounds.Chunk(2)
                    .Select(ends => new TournamentReward { minTrophies = ends[0], maxTrophies = ends[1] }),
            ],
        };

        Assert.Equal(league, WeeklyLeagueView.GetLeagueIndexByTrophies(trophies, data));
    }

    [Fact]
    public void Tiers_count_down_within_each_metal() =>
        Assert.Equal(
            [3, 3, 2, 1, 3, 2, 1, 3, 2, 1, 3, 3], Enumerable.Range(-1, 12).Select(WeeklyLeagueView.GetLeagueTier));

    [Fact]
    public void Weekly_rivals_are_a_harder_an_easier_and_an_even_one_or_else_any_three()
    {
        static IEnumerable<int> Draw(params int[] positions) => TournamentRivalsView
            .FillRivals(50, [.. positions.Select(position => new TournamentPlayerEntry { Position = position })])
            .Select(entry => entry.Position);

        // For a player at 50, position 25 counts as harder, 75 as easier and 26 as even, and they
        // come back in that order.
        Assert.Equal([25, 75, 26], Draw(26, 75, 25));
        // Here 74 is not far enough down to be the easier one, so any three different entries will
        // do.
        Assert.Equal(3, Draw(25, 26, 27, 74).Distinct().Count());
        Assert.Empty(Draw());
    }

    /// <summary>
    /// Kept are positions above the player's own and those up to 8, but never his own entry. From 0
    /// that leaves 1 and 8; from 25 it leaves everything above.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 8 })]
    [InlineData(8, new[] { 0, 1 })]
    [InlineData(25, new[] { 0, 1, 8, 9 })]
    public void Arena_rivals_stand_above_or_in_the_top_band(int own, int[] kept)
    {
        int[] positions = [0, 1, 8, 9, 25, 26];
        PlayFabData.arenaRivals =
        [
            .. positions.Select(position => new ArenaPlayerEntry
            {
                Position = position,
                PlayFabId = position == own ? Helmbright.Backend.ServerUserData.UserId! : $"rival-{position}",
            }),
        ];

        new ArenaRivals().FilterRivals(own);

        Assert.Equal(kept, PlayFabData.arenaRivals.Select(entry => entry.Position));
    }
}
