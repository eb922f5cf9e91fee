/*
 * Reads the baked sound files straight from the output folder and checks their samples for length,
 * loudness, seamless loops and silent ends. Every test goes through Read, which turns a file into
 * floats of about -1 to 1.
 */
using System.Runtime.InteropServices;
using Vrel.Engine;

namespace Vrel.Tests.Bake;

/// <summary>Measures the sounds as the build baked them.</summary>
public sealed class SoundTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "sound");

    [Theory]
    [InlineData("music", 30, 120, 0.5)]
    [InlineData("effects", 0.05, 3.5, 0.7)]
    public void SoundsLastLongEnoughAndAreHeardWithoutClipping(
        string kind, double shortest, double longest, double loudest)
    {
        var files = Directory.GetFiles(Path.Combine(Folder, kind));

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var samples = Read(file);
            // Dividing the sample count by the rate gives seconds only while a file holds one
            // channel at the mixer's rate.
            Assert.InRange((double)samples.Length / Mixer.SampleRate, shortest, longest);
            Assert.InRange(samples.Max(MathF.Abs), 0.2, loudest);
        });
    }

    [Theory]
    [InlineData("loading")]
    [InlineData("home")]
    [InlineData("dialogue")]
    [InlineData("battle")]
    [InlineData("boss")]
    public void ALoopJoinsWithoutAClickOrAGap(string tune)
    {
        const int near = Mixer.SampleRate / 50;
        var samples = Read(Path.Combine(Folder, "music", tune + ".wav"));
        var ending = samples[^near..];
        // The jump from the last sample back to the first is judged against the steps the tune
        // itself makes in its final fiftieth of a second, so a loud tune may jump further than a
        // quiet one.
        var largestStep = ending.Zip(ending.Skip(1), (from, to) => MathF.Abs(to - from)).Max();

        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, largestStep * 1.5f);
        // A tune that fades to silence would pass the step check, yet leave a gap on each round.
        Assert.InRange(ending.Max(MathF.Abs), 0.01, 1);
    }

    [Fact]
    public void ASoundThatPlaysOnceStartsAndEndsInSilence()
    {
        string[] files =
        [
            .. Directory.GetFiles(Path.Combine(Folder, "effects")),
            Path.Combine(Folder, "music", "victory.wav"),
            Path.Combine(Folder, "music", "defeat.wav"),
        ];

        // The pattern needs two samples or more, with the first and last exactly zero.
        Assert.All(files, file => Assert.True(Read(file) is [0, .., 0]));
    }

    private static float[] Read(string file)
    {
        // Skips a header of fixed size and reads the rest as 16-bit samples, so a file with a
        // longer header would have header bytes read as sound.
        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(AudioClip.HeaderBytes));
        return Array.ConvertAll(samples.ToArray(), sample => (float)sample / short.MaxValue);
    }
}
