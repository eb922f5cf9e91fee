using System.Collections.Concurrent;

namespace Vrel.Engine;

/// <summary>A figure's bones, the picture on each, and the clips that move them.</summary>
public sealed class Rig
{
    /// <summary>The side of the square that every figure is drawn in.</summary>
    public const float Side = 512;

    internal static readonly Vector2 Feet = new(Side / 2, 480);
    public static readonly Vector2 FeetPivot = new(0.5f, 1 - Feet.Y / Side);

    private static readonly ConcurrentDictionary<string, List<PuppetClip>> ClipSets = [];

    private readonly Dictionary<string, PuppetClip> clips = [];

    internal Rig(string name, ArtIndex.FigureEntry entry)
    {
        Name = name;
        Bones =
        [
            new("root", -1, Feet, null),
            .. entry.Parts.Select(part => new Bone(
                part.Name,
                Array.FindIndex(entry.Parts, other => other.Name == part.Parent) + 1,
                new(part.PivotX, part.PivotY),
                Assets.Sprite($"figures/{name}/{part.Name}"))),
        ];
        foreach (var clip in entry.Clips.SelectMany(set => ClipSets.GetOrAdd(set, ReadClipSet)))
        {
            clips[clip.Name] = clip;
        }
    }

    public string Name { get; }

    /// <summary>From the feet to the top of the head, or of the torso where that is higher.</summary>
    public float Height => Feet.Y - Bones
        .Where(bone => bone.Name is "head" or "torso").Select(bone => bone.Top).DefaultIfEmpty().Min();

    public IEnumerable<PuppetClip> Clips => clips.Values;

    /// <summary>The root, between the feet, and then the parts in drawing order.</summary>
    internal Bone[] Bones { get; }

    public PuppetClip? Clip(string name) => clips.GetValueOrDefault(name);

    private static List<PuppetClip> ReadClipSet(string set) =>
        PuppetClip.ReadSet(Path.Combine(Assets.ArtFolder, "clips", set + ".json"));

    internal sealed record Bone(string Name, int Parent, Vector2 Pivot, Sprite? Sprite)
    {
        /// <summary>A part is baked in the figure's square with this much room around it.</summary>
        public float Margin => Sprite is null ? 0 : (Sprite.Size.X - Side) / 2;

        public float Top => Sprite is null ? Feet.Y : Sprite.Entry.Corner[1] / Sprite.Entry.Density - Margin;
    }
}
