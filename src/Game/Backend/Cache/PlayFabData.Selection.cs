/*
 * Keeps the selection as two keys, a game mode and a collection id, and looks the progress record
 * up by them on each read. The Select methods go through SelectGameMode, which throws when the
 * cache has no such mode or collection, so chaptersProgression has to be filled first. After a
 * win, UpdateCurrentChaptersProgression changes the selected record in place, while
 * UpdateEnemiesOnChapter takes its own keys and ignores the selection.
 */
namespace Vrel.Backend;

// Which game mode and chapters collection the player is in, and where they stand in it.
public static partial class PlayFabData
{
    public static string CurrentGameMode { get; set; } = GameModes.Story;

    public static string CurrentChaptersCollectionId { get; set; } = CollectionIds.MainStory;

    /// <summary>
    /// Both keys must be present, or the indexers throw KeyNotFoundException. The caller gets the
    /// cached record itself, so writing to it changes the cache.
    /// </summary>
    public static ChaptersProgression SelectedChaptersProgression =>
        chaptersProgression[CurrentGameMode][CurrentChaptersCollectionId];

    /// <summary>The main story's record, whichever mode is selected.</summary>
    public static ChaptersProgression MainStory => chaptersProgression[GameModes.Story][CollectionIds.MainStory];

    public static string CurrentChapter => SelectedChaptersProgression.current_chapter;

    public static string CurrentLevel => SelectedChaptersProgression.current_level;

    /// <summary>The next enemies, each with its own level, rank and skills written onto its character.</summary>
    public static EnemyInLevel[] EnemiesInCurrentLevel
    {
        get
        {
            // Prepare runs over the whole array on each read, and the caller receives the cached
            // array, not a copy. Keep the result in a local rather than reading the property in a
            // loop.
            var enemies = SelectedChaptersProgression.nextEnemies;
            foreach (var enemy in enemies)
            {
                enemy.Prepare();
            }

            return enemies;
        }
    }

    /// <summary>
    /// Null and an empty id both select the main story.
    /// </summary>
    public static void SelectStoryMode(string? storyId = null) =>
        SelectGameMode(GameModes.Story, string.IsNullOrEmpty(storyId) ? CollectionIds.MainStory : storyId);

    public static void SelectGirlsMode(string girlId) => SelectGameMode(GameModes.Girls, girlId);

    public static void SelectEventMode(string eventId) => SelectGameMode(GameModes.Event, eventId);

    public static void SelectArenaMode(string arenaId) => SelectGameMode(GameModes.Arena, arenaId);

    public static void SelectTournamentMode(string tournamentId) => SelectGameMode(GameModes.Tournament, tournamentId);

    public static void SelectDraftMode(string draftId) => SelectGameMode(GameModes.Draft, draftId);

    public static void SelectChallengeMode(string challengeId) => SelectGameMode(GameModes.Challenge, challengeId);

    public static void SelectJourneyMode(string journeyId) => SelectGameMode(GameModes.Journey, journeyId);

    public static void SelectGameMode(string gameMode, string chaptersCollection)
    {
        if (!chaptersProgression.TryGetValue(gameMode, out var collections))
        {
            throw new KeyNotFoundException($"Game Mode '{gameMode}' does not exist.");
        }

        CurrentGameMode = gameMode;
        if (!collections.ContainsKey(chaptersCollection))
        {
            throw new KeyNotFoundException($"Chapters Collection '{chaptersCollection}' does not exist.");
        }

        CurrentChaptersCollectionId = chaptersCollection;
    }

    /// <summary>Moves the selected collection on after a won level.</summary>
    public static void UpdateCurrentChaptersProgression(
        string newChapterId, string newLevelId, Level newLevelData, Chapter newChapterData)
    {
        // CurrentLevel and CurrentChapter read from this same record, so the comparison has to be
        // made before the assignments below overwrite the old position.
        var progression = SelectedChaptersProgression;

        // After the last level the server has nothing further to name, and names that level again.
        // A league's one level is never done with.
        if (newLevelId == CurrentLevel && newChapterId == CurrentChapter && !GameModes.IsLeague(CurrentGameMode))
        {
            // Standing at chapter 3, level 10, a reply that names 3 and 10 again completes the
            // collection, while one that names chapter 4, level 1 only moves it on.
            progression.chapterStatus = ChaptersCollectionStatus.Completed;
        }

        progression.current_chapter = newChapterId;
        progression.current_level = newLevelId;
        progression.currentLevelData = newLevelData;
        progression.currentLevelIndex = newLevelData.levelIndex;
        progression.currentChapterData = newChapterData;
        // Called last, when the record's ids, data and index all describe the new level.
        progression.ChapterProgressionUpdated();
    }

    public static void UpdateEnemiesOnChapter(string gameMode, string chaptersCollectionId, EnemyInLevel[] enemies)
    {
        // An unknown mode and an unknown collection both come out as null here, and so end in the
        // same exception.
        var progression = chaptersProgression.GetValueOrDefault(gameMode)?.GetValueOrDefault(chaptersCollectionId)
            ?? throw new KeyNotFoundException("Wrong GameMode or ChaptersCollectionId.");
        progression.nextEnemies = enemies;
    }
}
