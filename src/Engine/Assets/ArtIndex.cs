using Newtonsoft.Json;

namespace Vrel.Engine;

/// <summary>What the build knows about the baked art, so that the game can lay out without opening an image.</summary>
public sealed class ArtIndex
{
    public const string FileName = "index.json";

    public Dictionary<string, SpriteEntry> Sprites { get; init; } = [];

    public Dictionary<string, FigureEntry> Figures { get; init; } = [];

    public static ArtIndex Read(string artFolder) =>
        JsonConvert.DeserializeObject<ArtIndex>(File.ReadAllText(Path.Combine(artFolder, FileName))) ?? new();

    /// <param name="Width">In canvas units, whatever the image's own resolution.</param>
    /// <param name="Height">Likewise.</param>
    /// <param name="Density">Pixels to a canvas unit.</param>
    /// <param name="Slice">The left, top, right and bottom borders that do not stretch.</param>
    /// <param name="SolidFoot">The share of its height, up from its foot, that hides what is behind it.</param>
    /// <param name="Corner">The file holds only the painted box. This is where that starts, in pixels.</param>
    /// <param name="Patches">The left, top, right and bottom, in pixels, of each box that has paint in it.</param>
    public sealed record SpriteEntry(
        float Width, float Height, float Density, float[]? Slice, float SolidFoot, int[] Corner, int[][] Patches);

    /// <param name="Parts">In drawing order.</param>
    /// <param name="Clips">The names of its clip sets. A later set's clip replaces an earlier one's.</param>
    public sealed record FigureEntry(PartEntry[] Parts, string[] Clips);

    /// <summary>One body part, in its drawing's own coordinates, where y points down.</summary>
    public sealed record PartEntry(string Name, string Parent, float PivotX, float PivotY);
}
