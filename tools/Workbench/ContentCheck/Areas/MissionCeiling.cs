/*
 * Works out an upper bound for a mission's progress from the loaded heroes, tables, campaign and
 * mission sets. MissionCheck compares it with the mission's highest goal, so a bound set too low
 * would reject a mission that can be finished. Of picks the sum for the mission's condition, and
 * Fights serves the one condition that counts battles.
 */
using Vrel.Model;
using Vrel.Server;
using Vrel.Server.Campaign;
using Vrel.Server.Characters;
using Vrel.Server.Missions;
using static Vrel.Model.MissionProgressCondition;

namespace Vrel.Workbench;

/// <summary>The most progress that the content lets a mission make: none, if it is about something unknown.</summary>
internal static class MissionCeiling
{
    /// <summary>
    /// Being the largest int, it lets any goal pass the comparison in MissionCheck.
    /// </summary>
    private const int Endless = int.MaxValue;

    public static int Of(GameContent content, MissionSetSheet set, MissionSheet mission)
    {
        var (heroes, tables) = (content.Get<Cast>().Heroes, content.Get<Tables>());
        var collections = content.Get<CampaignBook>().Collections;
        var stages = collections.SelectMany(collection => collection.Stages);
        var counted = content.Get<MissionBook>().FindSet(mission.missionSetId);
        // The mission is left out of the set it counts, as it cannot help to complete itself. An
        // unknown set yields no missions, and so a ceiling of 0.
        var others = counted?.missions.Where(other => other.id != mission.id) ?? [];
        // The guarded arm must stay above the two that count the others: a different set with a
        // schedule has no bound, while any other is limited to its missions or tiers. Levels start
        // at 1, so 10 heroes with a maxLevel of 40 allow 10 * 39 = 390 level-ups. A defined
        // condition without an arm counts as endless, an undefined one as 0.
        return mission.progressCondition switch
        {
            REACH_PLAYER_LEVEL => tables.Wire.playerLevelUpCostsTable.Length,
            PLAY_FOR_DAYS => set.schedule?.playableDays ?? Endless,
            COMPLETE_FIGHT_IN_GAME_MODE => Fights([.. collections.Where(each => each.mode == mission.gameModeId)]),
            COMPLETE_CHAPTER => stages.Count(stage => stage.Chapter.id == mission.chapterId && stage.EndsChapter),
            COMPLETE_LEVEL => stages.Count(stage => stage.Id == mission.chapterId),
            RECRUIT_CHARACTERS => heroes.Count,
            RECRUIT_CHARACTERS_WITH_TRAIT => heroes.Count(hero => hero.Traits.Contains(mission.trait)),
            RANK_UP_CHARACTER => heroes.Select(tables.Ranks).Sum(ranks => ranks.maxRank - ranks.minRank),
            LEVEL_UP_CHARACTER => heroes.Count * (tables.CharacterLevels.maxLevel - 1),
            LEVEL_UP_SKILL => heroes.SelectMany(hero => hero.Skills).Sum(skill => skill.MaxLevel - 1),
            COMPLETE_MISSION_FROM_SET or COMPLETE_MISSION_TIER_FROM_SET
                when counted?.schedule is not null && counted.id != set.id => Endless,
            COMPLETE_MISSION_FROM_SET => others.Count(),
            COMPLETE_MISSION_TIER_FROM_SET => others.Sum(other => other.tiers.Length),
            _ => Enum.IsDefined(mission.progressCondition) ? Endless : 0,
        };
    }

    // A level is won once, but for those of the leagues and of whatever begins again.
    private static int Fights(Collection[] mode) =>
        mode.Any(collection => collection.schedule is not null || GameModes.IsLeague(collection.mode))
            ? Endless
            : mode.Sum(collection => collection.Stages.Count);
}
