/*
 * Shapes a collection's chapters, levels and enemies for replies, using the call's time and
 * content. Progression describes where a player stands and embeds the current chapter and level
 * through Chapter and Level, with full enemies for the current level alone. Nothing here changes
 * the player's state.
 */
using Vrel.Server.Characters;

namespace Vrel.Server.Campaign;

/// <summary>Puts one collection's authored records into the shapes that the client reads.</summary>
internal sealed class CampaignWire(Call call, Collection collection)
{
    private readonly Cast cast = call.Content.Get<Cast>();

    /// <summary>
    /// The run must belong to this same collection, since its position is combined with this
    /// collection's count, cost and schedule. Once all levels are won, run.Level stays at the last
    /// one, so the reply still names a level. A collection without a schedule is sent as
    /// Schedule.Always and Playable.
    /// </summary>
    public object Progression(CampaignRun run) => new
    {
        chapterStatus = run.Status,
        current_chapter = run.Level.Chapter.id,
        current_level = run.Level.Id,
        collection.energyCost,
        nextEnemies = Enemies(run.Level),
        currentLevelIndex = run.Level.Index,
        collectionLevelsCount = collection.Stages.Count,
        currentChapterData = Chapter(run.Level.Chapter),
        currentLevelData = Level(run.Level),
        collectionDates = collection.schedule?.DatesAt(call.Now) ?? Schedule.Always,
        week_days = collection.weekDays,
        playabilityStatus = collection.schedule?.StatusAt(call.Now) ?? ChaptersCollectionPlayabilityStatus.Playable,
        collection.currencyId,
    };

    /// <summary>
    /// Levels keep their index within the whole collection: after a first chapter of 10 levels, the
    /// second begins at levelIndex 10.
    /// </summary>
    public object Chapter(ChapterSheet chapter) => new
    {
        chapter.id,
        chapter.Name,
        chapter.type,
        levels = collection.Stages.Where(stage => stage.Chapter.id == chapter.id).Select(Level),
        chapter.reward,
        chapter.battleBackgroundName,
        chapter.characterRequirements,
    };

    /// <summary>A level as maps list it. Its enemies are only named: whole ones would run to megabytes.</summary>
    public object Level(Stage stage) => new
    {
        stage.Level.id,
        stage.Level.Name,
        collection.energyCost,
        stage.Level.reward,
        levelIndex = stage.Index,
        stage.Level.preDialogue,
        stage.Level.postDialogue,
        enemies = stage.Level.enemies.Select(enemy => new { character = new { enemy.id }, enemy.isBoss }),
        idleGenerator = call.Content.Get<IdleRules>().RatesAt(collection, stage),
        stage.Level.levelTraitRequirements,
        stage.Level.levelRankRequirements,
        stage.Level.levelCharactersCountRequirement,
    };

    /// <summary>A level's enemies, ready to fight.</summary>
    public IEnumerable<object> Enemies(Stage stage) => stage.Level.enemies.Select(enemy => new
    {
        character = cast.Find(enemy.id)!.ToWire(enemy.level, enemy.rank, enemy.skillLevel, canAdvance: false),
        enemy.level,
        enemy.rank,
        enemy.skillLevel,
        enemy.isBoss,
        enemy.statsModifiers,
    });
}
