using static Vrel.Server.Social.DailyTrack;

namespace Vrel.Server.Social;

internal static class DailyRewardFunctions
{
    [Function("GetPlayerDailyRewards", RefusalForm.ErrorText)]
    private static TracksReply Load(Call call)
    {
        var calendar = call.Content.Get<DailyCalendar>();
        var run = calendar.EventSchedule.DatesAt(call.Now);

        // Only the running month is ever shown, and each starts afresh.
        var months = calendar.Monthly.Select(_ => new Progression()).ToArray();
        months[call.Now.Month - 1] = Of(call, Kind.Monthly).Progress;

        return new(
            new() { dailyRewardsSet = calendar.Weekly },
            [.. calendar.Monthly.Select(days => new DailyRewardsSet { dailyRewardsSet = days })],
            [new() { dailyRewardsSet = calendar.Event, startDate = run.playableFrom, endDate = run.playableTo }],
            new(Of(call, Kind.Weekly).Progress, months, [Of(call, Kind.Event).Progress]));
    }

    [Function("ClaimPlayerDailyReward", RefusalForm.ErrorText)]
    private static TracksReply Claim(Call call, ClaimRequest request)
    {
        var reward = Of(call, request.type).Advance();
        call.Player.GrantGoods(reward);
        return Load(call) with { rewardToBeClaimed = reward };
    }

    // Or the calendar would open over the start of every script.
    [On(Moment.Veteran)]
    public static void TickOffToday(Call call)
    {
        foreach (var track in Enum.GetValues<Kind>().Select(kind => Of(call, kind)).Where(track => track.IsOpen))
            track.Advance();
    }

    private sealed record ClaimRequest(Kind type);

    private sealed record TracksReply(
        DailyRewardsSet weeklyRewards,
        DailyRewardsSet[] monthlyRewards,
        DailyRewardsSet[] eventsDailyRewards,
        Progressions dailyRewardsProgression,
        Reward? rewardToBeClaimed = null);

    private sealed record Progressions(Progression weekly, Progression[] monthly, Progression[] events);
}
