/*
 * Adds up the playing voices, sample by sample, into whatever buffer the host hands to Mix. Start
 * and Stop change the voice list while Mix walks it, so all three touch it only under Gate. Each
 * voice keeps its own place in its samples and is dropped once it passes their end.
 */
namespace Vrel.Engine;

/// <summary>Sums the sounds that are playing into one mono stream, which the host's audio thread pulls.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 24;

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();

    /// <summary>Set by a host that has an audio device. Until then no sound is even read.</summary>
    public static bool IsHeard { get; set; }

    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.AddTo(output);
            }

            Voices.RemoveAll(voice => voice.IsFinished);
        }

        // Ten hits at once are squeezed rather than clipped.
        foreach (ref var sample in output)
        {
            sample = MathF.Tanh(sample);
        }
    }

    internal static void Start(SoundPlayer player, AudioClip clip, float volume, bool oneShot)
    {
        if (!IsHeard || clip.Length <= 0)
        {
            return;
        }

        // The samples are read before the lock is taken, so a file read does not hold up Mix.
        var voice = new Voice(player, clip.ReadSamples(), volume, oneShot);
        lock (Gate)
        {
            // Only one-shots are turned away when the list is full; a player's main clip is always
            // added.
            if (Voices.Count < MostVoices || !oneShot)
            {
                Voices.Add(voice);
            }
        }
    }

    internal static void Stop(SoundPlayer player, bool oneShotsToo)
    {
        lock (Gate)
        {
            Voices.RemoveAll(voice => voice.Player == player && (oneShotsToo || !voice.IsOneShot));
        }
    }

    private sealed record Voice(SoundPlayer Player, short[] Samples, float Volume, bool IsOneShot)
    {
        /// <summary>
        /// Pitch and looping are fixed when the voice starts, whereas Volume and Mute are read
        /// again at each Mix.
        /// </summary>
        private readonly double step = MathF.Max(Player.Pitch, 0.1f);
        private readonly bool loops = Player.Loop && !IsOneShot;
        private double position;

        public bool IsFinished => position >= Samples.Length;

        public void AddTo(Span<float> output)
        {
            var gain = Player.Mute ? 0 : Player.Volume * Volume / short.MaxValue;
            for (var i = 0; i < output.Length && !IsFinished; i++)
            {
                var index = (int)position;
                // The remainder keeps the last sample's neighbour in range by wrapping to the
                // first.
                var following = Samples[(index + 1) % Samples.Length];
                output[i] += gain * float.Lerp(Samples[index], following, (float)(position - index));
                // At pitch 1.5 the position goes 0, 1.5, 3, and 1.5 blends samples 1 and 2
                // equally. A looping position wraps below the length, so it never counts as
                // finished.
                position = loops ? (position + step) % Samples.Length : position + step;
            }
        }
    }
}
