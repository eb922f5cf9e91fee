/*
 * Renders a score to mono samples at the mixer's rate. Render has the score list its notes, adds
 * each note's sound into a buffer with spare room at the end, applies the reverb, then folds the
 * tail into a loop or trims it off. Scaling to the wanted peak comes last, because each earlier
 * step changes the loudness. Sounds are cached for the life of the instance.
 */
using static Vrel.Engine.Mixer;

namespace Vrel.Bake;

/// <summary>Turns a score into samples. The same score always gives the same ones.</summary>
internal sealed class Synthesiser(Dictionary<string, Instrument> instruments)
{
    /// <summary>
    /// Five seconds beyond the last bar, for notes and reverb to ring out in.
    /// </summary>
    private const int TailSamples = 5 * SampleRate;
    private const int FadeSamples = SampleRate / 100;
    private const float Inaudible = 0.002f;

    // A tune uses the same few notes again and again.
    private readonly Dictionary<(string, int, float), float[]> played = [];

    public float[] Render(Score score)
    {
        // Staying below 1 keeps the loudest sample within what a 16-bit file can hold.
        if (score.Peak is <= 0 or >= 1)
        {
            throw new InvalidDataException("The peak must lie between 0 and 1.");
        }

        var (notes, seconds) = score.Perform();
        var length = (int)Math.Round(seconds * SampleRate);
        var samples = new float[length + TailSamples];
        foreach (var note in notes)
        {
            Add(SoundOf(note), note.Level, samples.AsSpan((int)Math.Round(note.Start * SampleRate)));
        }

        Reverb.Apply(samples, score.Reverb);
        samples = score.Loops ? Wrapped(samples, length) : Trimmed(samples);
        var gain = score.Peak / PeakOf(samples);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    /// <summary>
    /// Whatever would run past the end of the buffer is cut off.
    /// </summary>
    private static void Add(float[] sound, float level, Span<float> mix)
    {
        for (var i = 0; i < Math.Min(sound.Length, mix.Length); i++)
        {
            mix[i] += sound[i] * level;
        }
    }

    // What still rings at the end is heard over the beginning, so a loop has no seam.
    private static float[] Wrapped(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            // With a length of 1000, sample 1010 is added to sample 10.
            loop[i % length] += samples[i];
        }

        return loop;
    }

    private static float[] Trimmed(float[] samples)
    {
        // The floor is relative to the peak, so a quiet score is not cut sooner than a loud one.
        // PeakOf throws on silence, so at least the loudest sample is kept.
        var floor = PeakOf(samples) * Inaudible;
        var heard = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)];
        for (var i = 0; i < Math.Min(FadeSamples, heard.Length); i++)
        {
            // Counts back from the end: the last sample becomes 0 and the gain rises over a
            // hundredth of a second, which avoids a click.
            heard[^(i + 1)] *= (float)i / FadeSamples;
        }

        return heard;
    }

    private static float PeakOf(float[] samples) =>
        samples.Max(MathF.Abs) is > 0 and var peak ? peak : throw new InvalidDataException("The score is silent.");

    private float[] SoundOf(Note note)
    {
        // The level is not in the key because Add applies it. The cached array is shared between
        // notes, so it must not be changed.
        var same = (note.Instrument, note.Key, note.Length);
        if (!played.TryGetValue(same, out var sound))
        {
            var instrument = instruments.GetValueOrDefault(note.Instrument)
                ?? throw new InvalidDataException($"There is no instrument '{note.Instrument}'.");
            played[same] = sound = instrument.Play(note.Key, note.Length);
        }

        return sound;
    }
}
