/*
 * Checks the length, loudness and ends of the baked sounds. Run first requires the tunes listed by
 * name, and then reads whatever lies in the music and effects folders through Read, which decodes
 * a file, checks its peak and hands on the samples. Looping music must join end to start, while
 * fanfares and effects must begin and end at zero. Failures are reported against the sound's
 * score, not the baked file.
 */
using System.Runtime.InteropServices;

namespace Vrel.Workbench;

/// <summary>Measures the sounds as the build baked them.</summary>
internal static class SoundCheck
{
    /// <summary>
    /// This and the two limits below are peaks as a fraction of full scale, where 1 is the largest
    /// 16-bit sample.
    /// </summary>
    private const float Audible = 0.2f;
    private const float LoudestMusic = 0.5f;
    private const float LoudestEffect = 0.7f;
    private const double ShortestTune = 30;
    private const double LongestEffect = 3.5;

    private static readonly string[] Loops = ["loading", "home", "dialogue", "battle", "boss"];
    private static readonly string[] Fanfares = ["victory", "defeat"];

    private static string Folder => Path.Combine(Device.ContentFolder, "sound");

    public static void Run(Survey survey)
    {
        foreach (var tune in Loops.Concat(Fanfares))
        {
            survey.About("sound/music").RequireSound($"music/{tune}");
        }

        foreach (var (score, name, samples) in Read(survey, "music", LoudestMusic))
        {
            score.Require(samples.Length >= ShortestTune * Mixer.SampleRate, $"It is shorter than {ShortestTune} s.");
            // A tune that is not among the fanfares is judged as a loop. The list pattern needs at
            // least two samples, the first and last exactly 0.
            score.Require(
                Fanfares.Contains(name) ? samples is [0, .., 0] : Joins(samples), "It clicks or pauses at its ends.");
        }

        foreach (var (score, _, samples) in Read(survey, "effects", LoudestEffect))
        {
            score.Require(samples.Length <= LongestEffect * Mixer.SampleRate, $"It is longer than {LongestEffect} s.");
            score.Require(samples is [0, .., 0], "It must start and end in silence.");
        }
    }

    /// <summary>Whether the step from the end to the start is like those just before it.</summary>
    private static bool Joins(float[] samples)
    {
        // The last fiftieth of a second, which is 882 samples at a rate of 44100. The slice throws
        // if the tune is shorter than that.
        var ending = samples[^(Mixer.SampleRate / 50)..];
        var largestStep = ending.Zip(ending.Skip(1), (from, to) => MathF.Abs(to - from)).Max();
        // If the largest step in the ending is 0.04, the seam may jump by up to 0.06. The second
        // test refuses an ending that stays below 0.01, which would join smoothly but be heard as
        // a pause.
        return MathF.Abs(samples[0] - samples[^1]) <= largestStep * 1.5f && ending.Max(MathF.Abs) >= 0.01f;
    }

    /// <summary>
    /// As an iterator it reads one file at a time, and does so only as the caller's loop advances,
    /// so the peak checks run only if the result is enumerated.
    /// </summary>
    private static IEnumerable<(Subject Score, string Name, float[] Samples)> Read(
        Survey survey, string kind, float loudest)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(Folder, kind), "*.wav"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var score = survey.About($"sound/{kind}/{name}.json");
            var bytes = File.ReadAllBytes(file)[AudioClip.HeaderBytes..];
            // The bytes after the header are taken as 16-bit samples, so a bake in another sample
            // format would be misread here.
            var words = MemoryMarshal.Cast<byte, short>(bytes).ToArray();
            var samples = Array.ConvertAll(words, word => (float)word / short.MaxValue);
            var peak = samples.Max(MathF.Abs);
            score.Require(peak >= Audible && peak <= loudest, $"Its peak must lie between {Audible} and {loudest}.");
            yield return (score, name, samples);
        }
    }
}
