namespace Vrel.Campaign;

/// <summary>A whole collection, as tools work on it. In play the client only sees its progression.</summary>
public class ChaptersCollection
{
    public string id = "";
    public string Name = "";
    public string currencyId = "";
    public bool active = true;
    public ChaptersCollectionType type;
    public ChaptersCollectionDates dates = new();
    public ChaptersCollectionDates.WeekDays[] weekDays = [];
    public Chapter[] chapters = [];

    public enum ChaptersCollectionType
    {
        Story = 0,
        Event = 1,
        Girls = 2,
        Arena = 3,
        Challenge = 4,
        Journey = 5,
        Tower = 6,
        Other = 99,
    }

    public void RecalculateLevelsIndexes()
    {
        foreach (var (index, level) in chapters.SelectMany(chapter => chapter.levels).Index())
            level.levelIndex = index;
    }
}
