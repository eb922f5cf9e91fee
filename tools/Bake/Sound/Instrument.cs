using static Vrel.Engine.Mixer;

namespace Vrel.Bake;

/// <summary>A timbre: sine waves and bands of noise above a note's pitch, each dying away at its own rate.</summary>
internal sealed class Instrument
{
    private const double VibratoHertz = 5.2;
    private const double VibratoOnsetSeconds = 0.4;

    /// <summary>Each is [multiple of the pitch, level, decay per second].</summary>
    public double[][] Partials { get; init; } = [];

    /// <summary>Each is [multiple of the pitch, level, decay per second, narrowness].</summary>
    public double[][] Noise { get; init; } = [];

    public double Attack { get; init; } = 0.003;

    /// <summary>The seconds that it takes to fall silent once the note is over.</summary>
    public double Release { get; init; } = 0.1;

    /// <summary>The semitones off its pitch at which a note starts.</summary>
    public double Bend { get; init; }

    /// <summary>How quickly the bend settles, per second.</summary>
    public double BendDecay { get; init; }

    /// <summary>Its depth in semitones.</summary>
    public double Vibrato { get; init; }

    public float[] Play(int key, float seconds)
    {
        var samples = new float[(int)((seconds + Release) * SampleRate)];
        var turns = TurnsPerSample(Pitch.Hertz(key), samples.Length);
        foreach (var partial in Partials)
        {
            AddSine(samples, turns, partial[0], partial[1], partial[2]);
        }

        var dice = new Random(key);
        foreach (var band in Noise)
        {
            AddNoise(samples, turns, band[0], band[1], band[2], band[3], dice);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var rising = Math.Min(i / (Attack * SampleRate), 1);
            var falling = Math.Min((samples.Length - 1 - i) / (Release * SampleRate), 1);
            samples[i] *= (float)(rising * falling * falling);
        }

        return samples;
    }

    private static void AddSine(float[] samples, double[] turns, double multiple, double level, double decay)
    {
        // Above half the sample rate it would fold back as a false note.
        if (turns.Max() * multiple >= 0.5)
        {
            return;
        }

        var fade = Math.Exp(-decay / SampleRate);
        var phase = 0.0;
        for (var i = 0; i < samples.Length && level > 1e-5; i++)
        {
            samples[i] += (float)level * MathF.Sin((float)(phase - Math.Floor(phase)) * MathF.Tau);
            phase += turns[i] * multiple;
            level *= fade;
        }
    }

    // White noise through a state-variable band-pass filter, which stays stable while its centre sweeps.
    private static void AddNoise(
        float[] samples, double[] turns, double multiple, double level, double decay, double narrowness, Random dice)
    {
        var fade = Math.Exp(-decay / SampleRate);
        var (bandState, lowState) = (0.0, 0.0);
        for (var i = 0; i < samples.Length && level > 1e-5; i++)
        {
            var gain = Math.Tan(Math.PI * Math.Min(turns[i] * multiple, 0.45));
            var white = dice.NextDouble() * 2 - 1;
            var band = (bandState + gain * (white - lowState)) / (1 + gain * (gain + 1 / narrowness));
            bandState = 2 * band - bandState;
            lowState += 2 * gain * band;
            samples[i] += (float)(level * band / narrowness);
            level *= fade;
        }
    }

    private double[] TurnsPerSample(double hertz, int count)
    {
        var turns = new double[count];
        for (var i = 0; i < count; i++)
        {
            var time = (double)i / SampleRate;
            var waver = Vibrato * Math.Min(time / VibratoOnsetSeconds, 1) * Math.Sin(Math.Tau * VibratoHertz * time);
            turns[i] = hertz / SampleRate * double.Exp2((Bend * Math.Exp(-BendDecay * time) + waver) / 12);
        }

        return turns;
    }
}
