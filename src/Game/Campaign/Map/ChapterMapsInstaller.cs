/*
 * Reads the chapters from maps.json once, in the constructor, and turns each into a map and a road
 * with the same id. InstallBindings then offers both arrays for injection, in the types that
 * ChapterMapLoader takes.
 */
using Vrel.Presentation.StoryMode;

namespace Vrel.Campaign;

/// <summary>Binds the maps and roads that data/maps.json gives the chapters.</summary>
public sealed class ChapterMapsInstaller : Installer
{
    public readonly Map[] mapReferences;
    public readonly RoadImageChanger.Road[] roadReferences;

    public ChapterMapsInstaller()
    {
        var chapters = GameData.Read<ChapterMap[]>("maps.json");
        mapReferences = [.. chapters.Select(MapOf)];
        roadReferences = [.. chapters.Select(RoadOf)];
    }

    protected override void InstallBindings()
    {
        Container.Instance(mapReferences);
        Container.Instance(roadReferences);
    }

    /// <summary>
    /// Trail points count downwards from the top while the node's y grows upwards, so y is negated:
    /// [300, 200] becomes (300, -200).
    /// </summary>
    private static Map MapOf(ChapterMap chapter) => new(
        chapter.Id,
        Assets.SpriteReference($"maps/{chapter.Region}"),
        new Template(() => LevelPath.Build([.. chapter.Trail.Select(p => new Vector2(p[0], -p[1]))], chapter.Levels)),
        chapter.ScrollPerLevel);

    /// <summary>
    /// The region names the art, not the id, so chapters of one region share their addresses.
    /// </summary>
    private static RoadImageChanger.Road RoadOf(ChapterMap chapter) => new(
        chapter.Id,
        Assets.SpriteReference($"maps/{chapter.Region}-road-left"),
        Assets.SpriteReference($"maps/{chapter.Region}-road-middle"),
        Assets.SpriteReference($"maps/{chapter.Region}-road-right"));

    /// <summary>The trail's points are in the painting's own coordinates, from its upper left corner.</summary>
    internal sealed record ChapterMap(string Id, string Region, int Levels, float ScrollPerLevel, float[][] Trail);
}
