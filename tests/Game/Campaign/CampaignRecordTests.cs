/*
 * Checks level numbering in plain campaign records, without a stage or backend.
 */
using Vrel.Campaign;

namespace Vrel.Tests.Game.Campaign;

public class CampaignRecordTests
{
    [Fact]
    public void Level_indexes_run_on_through_the_chapters()
    {
        var collection = new ChaptersCollection
        {
            chapters = [new() { levels = [new(), new(), new()] }, new(), new() { levels = [new(), new()] }],
        };

        collection.RecalculateLevelsIndexes();

        // Numbering starts at zero and carries on across chapters. The first takes 0 to 2, the one
        // without levels takes none, and the third goes on from 3.
        Assert.Equal([3, 4], collection.chapters[2].levels.Select(level => level.levelIndex));
    }

    [Theory]
    [InlineData("2-2", 1)]
    [InlineData("3-1", -1)]
    public void The_current_level_is_found_in_its_chapter_by_id(string levelId, int expected)
    {
        var progression = new ChaptersProgression
        {
            currentChapterData = new() { levels = [new() { id = "2-1" }, new() { id = "2-2" }] },
            currentLevelData = new() { id = levelId, levelIndex = 16 },
        };

        Assert.Equal(expected, progression.IndexOfCurrentLevelInCurrentChapter);
    }
}
