/*
 * Adds reverberation to a mix in place. Apply gathers the echoes of the dry samples in a separate
 * hall buffer, smears that buffer through each delay in turn, and only then mixes it back. The
 * array keeps its length, so the caller must leave room at the end for the echoes to ring out.
 */
namespace Vrel.Bake;

/// <summary>A small hall: echoes that grow duller as they repeat, smeared until no single one is heard.</summary>
internal static class Reverb
{
    private const float Feedback = 0.84f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // In samples, and prime, so that no two echoes keep falling together.
    private static readonly int[] EchoDelays = [1301, 1453, 1619, 1787, 1949, 2111, 2293, 2477];
    private static readonly int[] SmearDelays = [241, 379, 593];

    public static void Apply(float[] samples, float amount)
    {
        var hall = new float[samples.Length];
        foreach (var delay in EchoDelays)
        {
            AddEcho(samples, hall, delay);
        }

        foreach (var delay in SmearDelays)
        {
            Diffuse(hall, delay);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += hall[i] * amount / EchoDelays.Length;
        }
    }

    private static void AddEcho(float[] dry, float[] hall, int delay)
    {
        var memory = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            // Until it is overwritten below, the slot holds what was stored delay samples ago, or
            // zero at first: with 1301, sample 0 is first echoed at sample 1301.
            ref var echo = ref memory[i % delay];
            hall[i] += echo;
            dulled += (echo - dulled) * Brightness;
            // Feedback must stay below 1, or the echoes would grow instead of dying away.
            echo = dry[i] + dulled * Feedback;
        }
    }

    private static void Diffuse(float[] hall, int delay)
    {
        var memory = new float[delay];
        for (var i = 0; i < hall.Length; i++)
        {
            ref var earlier = ref memory[i % delay];
            var fed = hall[i] + earlier * Smear;
            // The same factor fed back and subtracted makes an all-pass filter, which spreads a
            // click in time without favouring any pitch.
            hall[i] = earlier - fed * Smear;
            earlier = fed;
        }
    }
}
