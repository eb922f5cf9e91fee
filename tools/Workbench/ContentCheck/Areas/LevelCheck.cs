/*
 * Checks the campaign in two parts. Each stage of each collection has its region, enemy modifiers
 * and trait requirements checked by CheckLevel. The main story then has its chapters counted, and
 * CheckStoryChapter holds each to a fixed pattern of ids and bosses, while Run matches it with its
 * entry in the maps. In between, Run counts the enemies that appear only as bosses.
 */
using Newtonsoft.Json;
using Vrel.App;
using Vrel.Campaign;
using Vrel.Characters;
using Vrel.Combat;
using Vrel.Server.Campaign;
using Vrel.Server.Characters;

namespace Vrel.Workbench;

/// <summary>Every level's references and requirements, and the shape of the main story and its maps.</summary>
internal static class LevelCheck
{
    private const int StoryChapters = 10;
    private const int StoryLevels = 15;
    private const int BossEvery = 5;
    private const int FewestBosses = 4;

    /// <summary>
    /// By default the serializer ignores members it does not know, so a misspelt modifier would go
    /// unnoticed. With this setting it throws, and CheckLevel turns that into a failure.
    /// </summary>
    private static readonly JsonSerializer Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    public static void Run(Survey survey)
    {
        var book = survey.Server.Get<CampaignBook>();
        var regions = ArtCheck.Tables.Regions;
        foreach (var (chapter, level, _) in book.Collections.SelectMany(collection => collection.Stages))
        {
            var file = survey.About($"data/chapters/{chapter.id}.json");
            file.RequireKnown("region", chapter.battleBackgroundName, regions);
            CheckLevel(survey, file[level.id], level);
        }

        // A boss of its own fights only as one, unlike a common enemy who leads a level now and then.
        var fights = book.Collections.SelectMany(collection => collection.Stages)
            .SelectMany(stage => stage.Level.enemies)
            .ToLookup(enemy => enemy.id, enemy => enemy.isBoss);
        // The Contains test matters because All is true of an empty sequence: without it, an enemy
        // that appears in no level would count as a boss. One that fights as a boss in one level
        // and as a common enemy in another is left out.
        var bosses = survey.Cast.Except(survey.Heroes).Select(enemy => enemy.Data.id)
            .Count(id => fights.Contains(id) && fights[id].All(isBoss => isBoss));
        survey.About("data/enemies")
            .Require(bosses >= FewestBosses, $"Only {bosses} enemies fight as bosses alone, of {FewestBosses}.");

        var maps = GameData.Read<ChapterMapsInstaller.ChapterMap[]>("maps.json");
        // DistinctBy keeps the order of first appearance, so a chapter's position here gives the
        // number that its id and level ids must carry.
        var chapters = book.Story.Stages.Select(stage => stage.Chapter).DistinctBy(chapter => chapter.id).ToList();
        survey.About("data/collections.json", book.Story.id)
            .Require(chapters.Count == StoryChapters, $"The story has {StoryChapters} chapters.");
        foreach (var (index, chapter) in chapters.Index())
        {
            CheckStoryChapter(survey.About($"data/chapters/{chapter.id}.json"), chapter, index + 1);
            var entry = survey.About("data/maps.json", chapter.id);
            var map = maps.FirstOrDefault(map => map.Id == chapter.id);
            // Without a map the left side is null, which equals no length, so a missing map fails
            // here as well.
            entry.Require(map?.Levels == chapter.levels.Length, "The chapter needs a map with a mark for each level.");
            entry.RequireKnown("region", map?.Region, regions);
        }
    }

    private static void CheckLevel(Survey survey, Subject subject, ChapterSheet.Level level)
    {
        foreach (var enemy in level.enemies)
        {
            // The converted object is dropped, as only the conversion is under test. Catching
            // inside the loop lets the level's other enemies be checked after one fails.
            try
            {
                enemy.statsModifiers.ToObject<StatsModifiers>(Strict);
            }
            catch (JsonException fault)
            {
                subject.Fail(fault.Message);
            }
        }

        if (level.levelTraitRequirements is { } rule)
        {
            // Split does not trim, so a space after a comma becomes part of the trait's name.
            foreach (var trait in rule.traitRequirements.Split(','))
            {
                subject.RequireKnown("trait", trait, TraitList.Authored.traits.Select(known => known.name));
            }

            // Counts the heroes that the rule itself admits. A level that sets no number of
            // characters still needs one such hero, hence the floor of 1.
            var admitted = survey.Server.Get<Cast>().Heroes.Count(rule.Admits);
            subject.Require(
                admitted >= Math.Max(1, level.levelCharactersCountRequirement), "Too few heroes have its traits.");
        }
    }

    private static void CheckStoryChapter(Subject file, ChapterSheet chapter, int number)
    {
        // Chapter 3 must be 'C03' and chapter 10 'C10'. The level ids below are not padded:
        // chapter 3 starts at '3-1'.
        file.Require(chapter.id == $"C{number:00}", $"The story's chapter {number} is called 'C{number:00}'.");
        file.Require(chapter.levels.Length == StoryLevels, $"A story chapter has {StoryLevels} levels.");
        foreach (var (index, level) in chapter.levels.Index())
        {
            file[level.id].Require(level.id == $"{number}-{index + 1}", $"Its id must be '{number}-{index + 1}'.");
            // Both sides are booleans, so a missing boss fails just as a surplus one does. With 15
            // levels, the bosses belong at 5, 10 and 15.
            file[level.id].Require(
                level.enemies.Any(enemy => enemy.isBoss) == ((index + 1) % BossEvery == 0),
                "Every fifth level has a boss, and no other.");
        }
    }
}
