/*
 * Checks that the computer players outlive a relaunch with the same ids, that their defence
 * parties keep to the size and level limits, and that their power falls from the top of the ladder
 * to the bottom.
 */
using Vrel.Model;
using Vrel.Server.Battles;
using Vrel.Server.Computers;

namespace Vrel.Tests.Server;

public sealed class ComputerPlayerTests : ServerTest
{
    [Fact]
    public void They_are_made_once_with_legal_parties_that_weaken_down_the_ladder()
    {
        var ids = Me.With(me => ComputerPlayers.Ids(me.Call));
        Server.Relaunch();

        int[] powers = Me.With(me => ComputerPlayers.Ids(me.Call).Select(me.Call.GetPlayer).Select(computer =>
        {
            var party = computer.State<Parties>().Members(CollectionIds.ArenaDefense)
                .Select(computer.Roster.Recruited)
                .ToList();
            Assert.Contains(computer.Id, ids);
            Assert.InRange(party.DistinctBy(hero => hero.Id).Count(), 1, Parties.MaxMembers);
            Assert.All(party, hero => Assert.InRange(hero.Level, 1, me.Call.Tables.LevelCap(hero.Rank)));
            return party.Sum(hero => hero.Power);
        }).ToArray());

        // Compares averages of ten neighbours, so single players may be stronger than those just
        // above them as long as no band outdoes the band before it.
        double[] bands = [.. powers.Chunk(10).Select(band => band.Average())];
        Assert.Equal(bands.OrderDescending(), bands);
    }
}
