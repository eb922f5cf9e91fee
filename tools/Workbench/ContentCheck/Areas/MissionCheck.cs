/*
 * Checks how the mission sets hang together and then each mission in them. Run gathers the sets
 * that the tabs and the ladders' rungs refer to, and compares them with those in the MissionBook
 * in both directions. It then walks the sets beside their files, so that failures name the right
 * one. Check takes a single mission and asks MissionCeiling whether its goal is within reach.
 */
using Vrel.Campaign;
using Vrel.Model;
using Vrel.Server.Missions;
using static Vrel.Model.MissionProgressCondition;

namespace Vrel.Workbench;

/// <summary>The sets of the tabs and the ladder, their texts, and that every mission can be finished.</summary>
internal static class MissionCheck
{
    private const string Daily = "daily_missions";
    private const string Achievements = "achievements";
    private const int DaysLookedAhead = 1000;

    public static void Run(Survey survey)
    {
        var folder = survey.About("data/missions");
        var sets = survey.Server.Get<MissionBook>().Sets;
        var ids = sets.Select(set => set.id).ToList();
        // An event set is known only by 'event' in its id, so renaming one takes it out of the
        // tabs and out of the overlap test below.
        var events = sets.Where(set => set.id.Contains("event")).ToList();
        var rungs = survey.Server.Get<Ladders>().All.SelectMany(ladder => ladder.missionLevels).ToList();
        string[] tabs = [Daily, Achievements, .. events.Select(set => set.id)];

        Array.ForEach(tabs, id => folder.RequireKnown("set", id, ids));
        folder.RequireAllUsed("set", ids, tabs.Concat(rungs.Select(rung => rung.missionSetId)));
        // Tries each of the 1000 days from the session's default start, at that same time of day,
        // and allows at most one open event set on each.
        folder.Require(
            Enumerable.Range(0, DaysLookedAhead)
                .All(day => events.Count(set => set.IsOpenAt(SessionOptions.DefaultNow.UtcDateTime.AddDays(day))) <= 1),
            "Two event sets are open on the same day.");
        foreach (var rung in rungs)
        {
            var level = survey.About("data/ladders.json", rung.missionSetId);
            level.RequireText("GameMissions", $"{rung.missionSetId}_title");
            level.RequireText("GameMissions", $"{rung.missionSetId}_description");
        }

        // The book keeps its sets in the order of their files.
        foreach (var (path, set) in survey.Server.Files("missions").Zip(sets))
        {
            var file = survey.About($"data/missions/{Path.GetFileName(path)}");
            // The pattern wants a first mission with exactly one tier, whose reward has at least
            // one fragment entry. Sets that only a rung uses are exempt.
            file.Require(
                !tabs.Contains(set.id) || set.missions is [{ tiers: [{ reward.fragments: [_, ..] }] }, ..],
                "A tab's first mission must pay fragments.");
            Array.ForEach(set.missions, mission => Check(survey, file[mission.id], set, mission));
        }
    }

    private static void Check(Survey survey, Subject subject, MissionSetSheet set, MissionSheet mission)
    {
        // Missions that end a story chapter share one text, so the id is replaced by the shared
        // key before the look-up.
        var endsChapter = mission.id.Contains(Mission.CompleteStoryChapterId);
        subject.RequireText("Missions", endsChapter ? Mission.CompleteStoryChapterId : mission.id);
        subject.Require(
            set.id != Daily || mission.progressCondition is not (RECRUIT_CHARACTERS or RECRUIT_CHARACTERS_WITH_TRAIT),
            "Recruiting cannot be done every day.");

        // The highest tier decides, since the lower ones are reached on the way. DefaultIfEmpty
        // supplies 0 for a mission without tiers, where Max alone would throw.
        var goal = mission.tiers.Select(tier => tier.requiredProgress).DefaultIfEmpty().Max();
        var most = MissionCeiling.Of(survey.Server, set, mission);
        subject.Require(goal <= most, $"It asks for {goal}, but only {most} can be reached.");
    }
}
