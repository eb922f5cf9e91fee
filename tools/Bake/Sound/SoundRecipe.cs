/*
 * Turns each score under the sound folder into a mono 16-bit WAV file. Bake reads the instruments
 * and a score as text, hands both to the oven as part of the key, and parses them only inside the
 * baking callback. There the Synthesiser renders the samples and Wav packs them for the oven to
 * write.
 */
using Newtonsoft.Json;

namespace Vrel.Bake;

/// <summary>Bakes each score into a WAV file, as content/sound/README.md describes.</summary>
internal static class SoundRecipe
{
    // Raise it whenever the same score should bake differently.
    private const int Version = 1;
    private const string InstrumentsFile = "sound/instruments.json";

    /// <summary>
    /// A misspelt member in a score or an instrument throws instead of being silently ignored.
    /// </summary>
    private static readonly JsonSerializerSettings Strict =
        new() { MissingMemberHandling = MissingMemberHandling.Error };

    public static void Bake(Oven oven) => oven.ForEach(oven.Files("sound", "*.json").Except([InstrumentsFile]), file =>
    {
        var instruments = File.ReadAllText(oven.Source(InstrumentsFile));
        var score = File.ReadAllText(oven.Source(file));
        // The instruments' text is part of each score's key, so editing one instrument changes the
        // key of every score.
        oven.Remember<string[]>(file, Version + instruments + score, outputs => outputs, () =>
        {
            var synthesiser = new Synthesiser(Read<Dictionary<string, Instrument>>(instruments));
            var output = Path.ChangeExtension(file, "wav");
            oven.Write(output, Wav(synthesiser.Render(Read<Score>(score))));
            return [output];
        });
    });

    private static T Read<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, Strict) ?? throw new InvalidDataException("The file is empty.");

    private static byte[] Wav(float[] samples)
    {
        // BinaryWriter picks the field's width from the argument's type, so int and short here are
        // part of the format: changing one would shift all that follows.
        const int formatBytes = 16;
        const short uncompressed = 1;
        const short channels = 1;
        const short sampleBytes = sizeof(short);

        var bytes = new byte[AudioClip.HeaderBytes + samples.Length * sampleBytes];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        // The size leaves out the "RIFF" tag and this field itself, 4 bytes each.
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatBytes);
        writer.Write(uncompressed);
        writer.Write(channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * sampleBytes);
        writer.Write(sampleBytes);
        writer.Write((short)(sampleBytes * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * sampleBytes);
        foreach (var sample in samples)
        {
            // Samples must lie within -1 to 1 to fit a short; Render scales them to a peak below
            // 1. A sample of 0.5 becomes 16384.
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }

        return bytes;
    }
}
