using static Vrel.Model.MissionProgressCondition;

namespace Vrel.Server.Missions;

/// <summary>
/// A player's mission progress. Each condition has one source: most are reported by the client, and the backend
/// counts those that no call reports.
/// </summary>
internal sealed class MissionLog(Player player)
{
    private const int MaxTotal = 1_000_000_000;

    private readonly State sets = player.State<State>();
    private readonly MissionBook book = player.Call.Content.Get<MissionBook>();
    private readonly DateTime now = player.Call.Now;

    public IEnumerable<MissionSetSheet> OpenSets => book.Sets.Where(set => set.IsOpenAt(now));

    /// <summary>The missions whose totals this call has changed, by set id and mission id.</summary>
    public Dictionary<string, Dictionary<string, MissionProgress>> Changes { get; } = [];

    public MissionState StateOf(MissionSetSheet set, MissionSheet mission)
    {
        // Runs only count upward, so a clock set back does not bring yesterday's missions again.
        int run = set.schedule?.RunAt(now) ?? 0;
        if (!sets.TryGetValue(set.id, out var stored) || stored.Run < run)
            sets[set.id] = stored = new SetState { Run = run };

        stored.Missions.TryAdd(mission.id, new MissionState());
        var state = stored.Missions[mission.id];

        // The content may have lost a tier since this was stored.
        state.Tier = Math.Min(state.Tier, mission.tiers.Length - 1);
        return state;
    }

    /// <summary>Applies what the client reports. Refuses an unknown mission.</summary>
    public void Apply(IEnumerable<MissionAddedProgress>? reports)
    {
        foreach (var report in reports ?? [])
        {
            var (set, mission) = book.Get(report.missionId);

            // A set may have ended since the client loaded it, which is no reason to refuse a victory.
            if (!set.IsOpenAt(now) || IsCountedHere(mission))
                continue;

            long total = report.addedProgress == 0
                ? report.newTotalProgress
                : (long)StateOf(set, mission).Total + report.addedProgress;
            SetTotal(set, mission, total);
        }
    }

    /// <summary>Adds to every unlocked mission of a condition, and of a key where the condition has one.</summary>
    public void Count(MissionProgressCondition condition, int amount, string? key = null)
    {
        foreach (var set in OpenSets)
        {
            foreach (var mission in set.missions)
            {
                if (mission.progressCondition == condition && mission.Key() == key && !IsLocked(mission))
                    SetTotal(set, mission, (long)StateOf(set, mission).Total + amount);
            }
        }
    }

    public bool IsReached(MissionSetSheet set, MissionSheet mission)
    {
        var state = StateOf(set, mission);
        return state.Total >= mission.tiers[state.Tier].requiredProgress;
    }

    private static bool IsCountedHere(MissionSheet mission) =>
        mission.progressCondition is PLAY_FOR_DAYS or LEVEL_UP_SKILL or USE_GOLD or USE_GEMS;

    private bool IsLocked(MissionSheet mission) =>
        mission.unlockCondition == MissionUnlockCondition.COMPLETE_MISSION_SET
        && book.FindSet(mission.requiredCompletedMissionSet) is { } required
        && !IsReached(required, required.missions[0]);

    private void SetTotal(MissionSetSheet set, MissionSheet mission, long total)
    {
        var state = StateOf(set, mission);
        if (state.Completed)
            return;

        bool isCapped = mission.limitProgressOnLastTier && state.Tier == mission.tiers.Length - 1;
        state.Total = (int)Math.Clamp(total, 0, isCapped ? mission.tiers[^1].requiredProgress : MaxTotal);
        Changes.TryAdd(set.id, []);
        Changes[set.id][mission.id] = new() { ActiveTierIndex = state.Tier, TotalProgress = state.Total };
    }

    private sealed class SetState
    {
        [Signed]
        public int Run { get; set; }

        public Dictionary<string, MissionState> Missions { get; set; } = [];
    }

    [Document("missions")]
    private sealed class State : Dictionary<string, SetState>;
}
