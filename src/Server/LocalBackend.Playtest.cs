using Vrel.Server.Campaign;

namespace Vrel.Server;

// What a host needs to start a playtest late in the game and to check its outcome. No route leads here.
public sealed partial class LocalBackend
{
    /// <summary>Turns a player who has logged in into one who has played for months.</summary>
    public void MakeVeteran(string playerId) => Prepare(playerId, call => Handlers.Run(Moment.Veteran, call));

    /// <summary>Marks every tutorial as finished, and passes over the daily rewards that would then open.</summary>
    public void SkipTutorials(string playerId) => Prepare(playerId, call =>
    {
        Accounts.Tutorials.FinishAll(call);
        Social.DailyRewardFunctions.TickOffToday(call);
    });

    /// <summary>The store items whose popups open by themselves.</summary>
    public List<string> OfferIds() => Transact(call => call.Content.Get<Store.Catalog>().Items
        .Where(item => item.custom.popUpData is not null).Select(item => item.id).ToList());

    /// <summary>The stored numbers that the client's cache must agree with.</summary>
    public PlayerSnapshot Snapshot(string playerId) => Transact(call =>
    {
        var player = call.GetPlayer(playerId);
        return new PlayerSnapshot(
            player.Experience.Level,
            player.Experience.Points,
            player.Wallet.Balances.Where(entry => entry.Value != 0).ToDictionary(),
            player.Fragments.Counts.Where(entry => entry.Value != 0).ToDictionary(),
            player.Roster.Recruits.ToDictionary(
                hero => hero.Id,
                hero => new PlayerSnapshot.Hero(hero.Level, hero.Rank, [.. hero.SkillLevels])),
            CampaignRun.All(player).ToDictionary(
                run => $"{run.Collection.mode}/{run.Collection.id}",
                run => new PlayerSnapshot.Position(run.Level.Chapter.id, run.Level.Id, run.Status)));
    });

    private void Prepare(string playerId, Action<Call> change) => Transact(call =>
    {
        call.ActAs(playerId);
        if (!call.Player.IsSetUp)
            call.Player.SetUp();

        change(call);
        return true;
    });
}
