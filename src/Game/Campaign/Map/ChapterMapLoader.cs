/*
 * Looks up a chapter's map and road in the two arrays it is given, and preloads their sprites.
 * Both loads go through a lookup first, and take a missing Id to mean that the chapter has no art.
 */
namespace Vrel.Presentation.StoryMode;

public sealed class ChapterMapLoader(Map[] mapReferences, RoadImageChanger.Road[] roadReferences) : IChapterMapLoader
{
    public Task LoadChapterMapSpriteAsync(string chapterId) =>
        GetMapByChapter(chapterId) is { Id: not null } map ? Preload(map.Sprite) : Task.CompletedTask;

    public Map GetMapByChapter(string chapterId)
    {
        if (mapReferences.Length == 0)
        {
            Log.Error("Map references null or empty");
        }

        // Without a match this is the default Map, whose Id is null; callers test for that.
        return Array.Find(mapReferences, map => map.Id == chapterId);
    }

    public RoadImageChanger.Road GetRoadByChapter(string chapterId)
    {
        if (roadReferences.Length == 0)
        {
            Log.Error("Road references null or empty");
        }

        return Array.Find(roadReferences, road => road.Id == chapterId);
    }

    public async Task LoadChapterRoadsSpritesAsync(string chapterId)
    {
        if (GetRoadByChapter(chapterId) is { Id: not null } road)
        {
            await Preload(road.LeftSprite);
            await Preload(road.MiddleSprite);
            await Preload(road.RightSprite);
        }
    }

    /// <summary>
    /// A reference already requested is skipped, so the task does not wait for a load under way.
    /// </summary>
    private static Task Preload(AssetReference<Sprite>? sprite) =>
        sprite is { IsRequested: false } ? sprite.LoadAsync() : Task.CompletedTask;
}
