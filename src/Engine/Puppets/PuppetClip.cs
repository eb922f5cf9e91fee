/*
 * Reads named clips from JSON and answers where a bone is at a given time. ReadSet turns each
 * entry of a file into a clip, whose constructor builds one Track of five curves for each bone.
 * PoseOf then evaluates those curves. Nothing in a clip changes after construction, so several
 * figures can share it.
 */
using Newtonsoft.Json;

namespace Vrel.Engine;

/// <summary>Keyframes for the bones of any figure that has bones of those names.</summary>
public sealed class PuppetClip
{
    private readonly Dictionary<string, Track> tracks;

    private PuppetClip(string name, ClipFile file)
    {
        Name = name;
        Length = file.Length;
        Loops = file.Loops;
        // The sort is stable, so events at the same time keep their order in the file.
        Events = [.. (file.Events ?? []).OrderBy(moment => moment.Time)];
        tracks = file.Bones.ToDictionary(bone => bone.Key, bone => new Track(bone.Value));
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loops { get; }

    public IReadOnlyList<AnimationEvent> Events { get; }

    /// <summary>Reads a file of clips, as content/art/README.md describes it.</summary>
    internal static List<PuppetClip> ReadSet(string path)
    {
        // A misspelt key in the file becomes an error instead of a channel that silently stays at
        // rest.
        var strict = new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error };
        try
        {
            var set = JsonConvert.DeserializeObject<Dictionary<string, ClipFile>>(File.ReadAllText(path), strict) ?? [];
            return [.. set.Select(clip => new PuppetClip(clip.Key, clip.Value))];
        }
        catch (JsonException exception)
        {
            // Rethrown with the path, since the JSON error alone does not name the file.
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// A bone the clip does not mention stays at rest, so a clip need not cover the whole figure.
    /// </summary>
    internal BonePose PoseOf(string bone, float time) => tracks.GetValueOrDefault(bone)?.At(time) ?? BonePose.Rest;

    private sealed record ClipFile(
        float Length, bool Loops, AnimationEvent[]? Events, Dictionary<string, BoneKeys> Bones);

    private sealed record BoneKeys(float[][]? Turn, float[][]? X, float[][]? Y, float[][]? ScaleX, float[][]? ScaleY);

    private sealed class Track(BoneKeys keys)
    {
        private readonly Curve turn = CurveOf(keys.Turn, 0);
        private readonly Curve x = CurveOf(keys.X, 0);
        private readonly Curve y = CurveOf(keys.Y, 0);
        private readonly Curve scaleX = CurveOf(keys.ScaleX, 1);
        private readonly Curve scaleY = CurveOf(keys.ScaleY, 1);

        public BonePose At(float time) => new(
            turn.Evaluate(time),
            new(x.Evaluate(time), y.Evaluate(time)),
            new(scaleX.Evaluate(time), scaleY.Evaluate(time)));

        /// <summary>
        /// Each pair is a time and a value, so [0.5, 10] under X means a shift of 10 at time 0.5. A
        /// missing channel becomes a single key at its rest value, which is 0 for turn and shift
        /// but 1 for scale.
        /// </summary>
        private static Curve CurveOf(float[][]? pairs, float rest) =>
            pairs is null ? new((0, rest)) : new([.. pairs.Select(pair => (pair[0], pair[1]))]);
    }
}
