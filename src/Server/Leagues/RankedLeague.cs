using Vrel.Server.Accounts;
using Vrel.Server.Battles;
using Vrel.Server.Characters;
using Vrel.Server.Storage;

namespace Vrel.Server.Leagues;

/// <summary>What the three leagues share: a leaderboard, and a defence party behind each of its rows.</summary>
/// <param name="leaderboard">The statistic that holds the score. A player without it is not registered.</param>
internal abstract class RankedLeague(string leaderboard, string defenseParty, string powerStatistic) : League
{
    private const int TopRows = 30;

    public string Leaderboard => leaderboard;

    public string DefenseParty => defenseParty;

    public List<StatisticsTable.Standing> Standings(Call call)
    {
        PlaceComputers(call);
        return call.Statistics.Leaderboard(leaderboard);
    }

    /// <summary>0 for a player who is not registered.</summary>
    public int Score(Player player) =>
        player.Call.Statistics.Of(player.Id).Find(statistic => statistic.Name == leaderboard)?.Value ?? 0;

    public LeaderboardEntry[] Top(Call call) =>
        [.. Standings(call).Where(standing => !standing.IsLeftOut).Take(TopRows).Select(standing => Entry(call, standing))];

    /// <summary>A player who is not registered stands after the end of the board.</summary>
    public virtual LeaderboardEntry OwnEntry(Call call)
    {
        var standings = Standings(call);
        var own = standings.Find(standing => standing.PlayerId == call.Player.Id);
        return Entry(call, own ?? new(call.Player.Id, 0, StatisticsTable.End(standings)));
    }

    /// <summary>The caller and the players nearest in place, the best first.</summary>
    public LeaderboardEntry[] Around(Call call, int count)
    {
        var own = OwnEntry(call);
        var others = Standings(call)
            .Where(standing => standing.PlayerId != own.PlayFabId && !standing.IsLeftOut)
            .OrderBy(standing => Math.Abs(standing.Position - own.Position))
            .Take(count)
            .Select(standing => Entry(call, standing));
        return [.. others.Append(own).OrderBy(entry => entry.Position)];
    }

    /// <summary>In cell order. A registered player who has saved no defence stands up with their strongest.</summary>
    public Defender[] Defenders(Player player)
    {
        string[] ids = player.State<Parties>().Members(defenseParty);
        if (ids is [] && Score(player) > 0)
        {
            var strongest = player.Roster.Recruits.OrderByDescending(hero => hero.Power).Take(StandInCount(player));
            ids = [.. Parties.Arrange(strongest.Select(hero => hero.Sheet)).Select(cell => cell.id)];
        }

        return [.. ids.Where(id => id != "").Select(id => Field(player.Call, player.Roster.Get(id)))];
    }

    public override void OnDefenseSaved(Call call) => PublishPower(call.Player);

    /// <summary>Puts the computer players where they belong at this moment.</summary>
    protected abstract void PlaceComputers(Call call);

    protected virtual Defender Field(Call call, Hero hero) => new(hero.Sheet, hero.Level, hero.Rank, hero.SkillLevels);

    /// <summary>How many heroes defend a player who has saved no defence.</summary>
    protected virtual int StandInCount(Player player) => Parties.MaxMembers;

    protected void PublishPower(Player player) =>
        player.SetStatistic(powerStatistic, Defenders(player).Sum(defender => defender.Power));

    protected StatisticsTable.Standing OwnStanding(Call call) =>
        Standings(call).Find(standing => standing.PlayerId == call.Player.Id)
        ?? throw new Refusal("NOT_REGISTERED", "The player has not joined this league.");

    protected StatisticsTable.Standing RivalStanding(Call call, string? rivalId) =>
        Standings(call).Find(standing => standing.PlayerId == rivalId && rivalId != call.Player.Id)
        ?? throw new Refusal("RIVAL_NOT_FOUND", "There is no such rival in this league.");

    private LeaderboardEntry Entry(Call call, StatisticsTable.Standing standing)
    {
        // People raise their heroes without saving the party again.
        if (call.GetPlayer(standing.PlayerId) is { Account.IsComputer: false } person)
            PublishPower(person);

        return LeaderboardEntry.Of(call, standing);
    }
}
