using Newtonsoft.Json;

namespace Vrel.Campaign;

/// <summary>Where the player stands in one chapter collection. Only the server moves it on.</summary>
public class ChaptersProgression
{
    public ChaptersCollectionStatus chapterStatus;

    /// <summary>The id of the chapter that holds the level to play next.</summary>
    public string current_chapter = "";

    /// <summary>The id of the level to play next.</summary>
    public string current_level = "";

    /// <summary>None means free.</summary>
    public LevelEnergyCost? energyCost;

    public EnemyInLevel[] nextEnemies = [];

    /// <summary>Counted through the whole collection, from 0.</summary>
    public int currentLevelIndex;

    public int collectionLevelsCount;
    public Chapter currentChapterData = new();
    public Level currentLevelData = new();
    public ChaptersCollectionDates collectionDates = new();
    public ChaptersCollectionDates.WeekDays[] week_days = [];
    public ChaptersCollectionPlayabilityStatus playabilityStatus;

    /// <summary>The collection's own currency; empty when it has none.</summary>
    public string currencyId = "";

    public delegate void OnChaptersProgressionAction();

    public event OnChaptersProgressionAction? OnChaptersProgressionUpdate;

    /// <summary>-1 when the chapter does not hold the level.</summary>
    [JsonIgnore]
    public int IndexOfCurrentLevelInCurrentChapter =>
        Array.FindIndex(currentChapterData.levels, level => level.id == currentLevelData.id);

    /// <summary>The share of the collection's levels that lie before the current one.</summary>
    [JsonIgnore]
    public float Progress => (float)currentLevelIndex / collectionLevelsCount;

    public void ChapterProgressionUpdated() => OnChaptersProgressionUpdate?.Invoke();
}
