using Vrel.Domain.DataModels;

namespace Vrel.Server.Social;

/// <summary>The day's row of rewards, one for each video watched.</summary>
internal static class FreeRewardFunctions
{
    // The day turns here alone: the client credits the cell that it shows, also when midnight passes during a video.
    [Function("getFreeRewardsData", RefusalForm.ScriptError)]
    private static FreeRewardsData Load(Call call)
    {
        var watched = call.Player.State<Watched>();
        if (Calendar.Day(call.Now) > watched.Day)
            (watched.Day, watched.Count) = (Calendar.Day(call.Now), 0);

        var row = call.Content.Get<Rows>().On(watched.Day);
        return new()
        {
            RewardsData = [.. row.Select((reward, order) => new FreeRewardItemData { Order = order, Reward = reward })],
            Progress = watched.ProgressIn(row),
            TimeForDailyReset = Calendar.SecondsToNextDay(call.Now),
        };
    }

    [Function("addFreeRewardsProgress", RefusalForm.ScriptError)]
    private static FreeRewardProgressData Advance(Call call)
    {
        var watched = call.Player.State<Watched>();
        var row = call.Content.Get<Rows>().On(watched.Day);
        if (watched.Day == 0 || watched.Count >= row.Length)
            throw new Refusal("NO_FREE_REWARD", "No free reward is on offer.");

        call.Player.GrantGoods(row[watched.Count++]);
        return new() { Progress = watched.ProgressIn(row) };
    }

    [Document("free-rewards")]
    private sealed class Watched
    {
        /// <summary>The day of the row that the player was last shown; 0 before the first.</summary>
        public int Day { get; set; }

        public int Count { get; set; }

        public int ProgressIn(Reward[] row) => Count < row.Length ? Count : FreeRewardsData.AllClaimed;
    }

    private sealed class Rows : IContent
    {
        private const string File = "free-rewards.json";

        private readonly Reward[][] rows;

        public Rows(GameContent content)
        {
            rows = content.Read<Reward[][]>(File);
            content.Require(rows.Length > 0, File, "There is no row.");
            foreach (var row in rows)
                content.RequireCells(row, File);
        }

        public Reward[] On(int day) => rows[day % rows.Length];
    }
}
