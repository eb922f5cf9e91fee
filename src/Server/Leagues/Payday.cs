using Vrel.Server.Storage;

namespace Vrel.Server.Leagues;

/// <summary>
/// Closes the leagues' days and weeks. It runs before every call, whoever makes it, so the standings that it finds
/// are still those of the moment that has passed.
/// </summary>
internal static class Payday
{
    /// <summary>The running week, which is also the version of the tournament and the draft.</summary>
    public static int Week(Call call) => call.World.Get<Ledger>().Week;

    [On(Moment.EveryCall)]
    private static void Settle(Call call)
    {
        var ledger = call.World.Get<Ledger>();

        int arenaDay = Calendar.Day(call.Now.AddHours(-ArenaRewardTier.PaidAtHour));
        if (arenaDay > ledger.ArenaDay)
        {
            new ArenaLeague().Pay(call, days: arenaDay - ledger.ArenaDay);
            ledger.ArenaDay = arenaDay;
        }

        int week = Calendar.Week(call.Now);
        if (week > ledger.Week)
        {
            new TournamentLeague().EndWeek(call);
            new DraftLeague().EndWeek(call);
            ledger.Week = week;
        }
    }

    /// <summary>One who starts afresh is owed nothing of the weeks and days before.</summary>
    [On(Moment.SetUp)]
    private static void Forget(Call call)
    {
        new TournamentLeague().Forget(call.Player);
        new DraftLeague().Forget(call.Player);
        new ArenaLeague().Forget(call.Player);
    }

    /// <summary>On a new save both lie far back, but nobody is registered yet who could be paid.</summary>
    [Document("league-ledger")]
    private sealed class Ledger : IBoundedRecord
    {
        public int ArenaDay { get; set; }

        public int Week { get; set; }

        /// <summary>A day or a week that no calendar holds, which the hours of a week, counted from it, would pass.</summary>
        public string? Beyond(GameContent content) =>
            ArenaDay >= Calendar.Days ? $"The arena was last paid on day {ArenaDay}, past the calendar's last."
            : Week > (Calendar.Days - 1) / 7 ? $"The week {Week} is past the calendar's last."
            : null;
    }
}
