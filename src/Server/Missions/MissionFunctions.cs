using Vrel.Server.Economy;

namespace Vrel.Server.Missions;

internal static class MissionFunctions
{
    [On(Moment.NewDay)]
    private static void CountDay(Call call) => call.Player.Missions.Count(MissionProgressCondition.PLAY_FOR_DAYS, 1);

    [Function("getMissions")]
    [InitialData("missions")]
    private static MissionsReply GetMissions(Call call) =>
        new([.. call.Player.Missions.OpenSets.Select(set => Describe(call, set))], Calendar.SecondsToNextDay(call.Now));

    [Function("updateMissionsProgress")]
    private static OkReply UpdateProgress(Call call, ProgressRequest request)
    {
        call.Player.Missions.Apply(request.addedProgressionData);
        return new();
    }

    [Function("claimMissionTier")]
    private static ClaimReply ClaimTier(Call call, ClaimRequest request)
    {
        var player = call.Player;
        var (set, mission) = call.Content.Get<MissionBook>().Get(request.missionId);
        var state = player.Missions.StateOf(set, mission);
        if (!set.IsOpenAt(call.Now))
            throw new Refusal("MISSION_EXPIRED", $"'{set.id}' has ended.");
        if (request.claimedTierIndex != state.Tier)
            throw new Refusal("WRONG_TIER", $"'{mission.id}' is at tier {state.Tier}.");
        if (!player.Missions.IsReached(set, mission))
            throw new Refusal("TIER_NOT_REACHED", $"'{mission.id}' has not reached its goal.");

        // A completed mission can be claimed once more, for the premium reward of a pass bought since.
        var tier = mission.tiers[state.Tier];
        bool premiumOnly = state.Completed;
        bool paysPremium = BattlePasses.Cover(player, set.id) && !(premiumOnly && state.PremiumClaimed);
        if (premiumOnly && !paysPremium)
            throw new Refusal("ALREADY_CLAIMED", $"'{mission.id}' has been claimed.");

        state.PremiumClaimed = paysPremium;
        if (state.Tier < mission.tiers.Length - 1)
            state.Tier++;
        else
            state.Completed = true;

        var reward = premiumOnly ? new Reward() : tier.reward;
        player.Grant(reward);
        if (paysPremium)
            player.Grant(tier.premiumReward);

        // The claim's own record adds nothing, and must not be read as setting the total.
        var reports = request.addedProgressionData?
            .Where(report => report.missionId != mission.id || report.addedProgress > 0);
        if (!premiumOnly)
            player.Missions.Apply(reports);

        return new(reward, paysPremium ? tier.premiumReward : null, player.Experience.Report);
    }

    private static object Describe(Call call, MissionSetSheet set) => new
    {
        set.id,
        missions = set.missions.Select(m => new MissionReport(m, call.Player.Missions.StateOf(set, m))).ToList(),
        active = true,
        timeLimited = set.schedule is not null,
        dates = set.schedule?.DatesAt(call.Now) ?? Schedule.Always,
    };

    private sealed record ProgressRequest(MissionAddedProgress[] addedProgressionData);

    private sealed record ClaimRequest(
        string missionId, int claimedTierIndex, MissionAddedProgress[]? addedProgressionData);

    private sealed record ClaimReply(Reward reward, Reward? premiumReward, Experience.NewPlayerData newPlayerData)
        : OkReply;

    private sealed record MissionsReply(object[] missions, int timeForDailyReset) : OkReply;

    private sealed record MissionReport : MissionSheet
    {
        private readonly MissionState state;

        public MissionReport(MissionSheet mission, MissionState state)
            : base(mission) => this.state = state;

        public int ActiveTierIndex => state.Tier;

        public int TotalProgress => state.Total;

        public bool Completed => state.Completed;

        public bool premiumRewardClaimed => state.PremiumClaimed;
    }
}
