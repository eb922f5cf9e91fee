namespace Vrel.Campaign;

/// <summary>Loads the art of a chapter's map. A chapter without any completes at once.</summary>
public interface IChapterMapLoader
{
    Task LoadChapterMapSpriteAsync(string chapterId);

    Task LoadChapterRoadsSpritesAsync(string chapterId);
}
