namespace Vrel.Presentation.StoryMode;

/// <summary>Finds and loads the art of a chapter's map. The loads of a chapter without any complete at once.</summary>
public interface IChapterMapLoader
{
    Task LoadChapterMapSpriteAsync(string chapterId);

    Map GetMapByChapter(string chapterId);

    RoadImageChanger.Road GetRoadByChapter(string chapterId);

    Task LoadChapterRoadsSpritesAsync(string chapterId);
}
