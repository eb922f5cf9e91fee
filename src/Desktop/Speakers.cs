/*
 * Opens a mono float stream on the default playback device, which SDL fills by calling Feed, and
 * Feed in turn pulls samples from Mixer. The constructor leaves the outcome in Mixer.IsHeard, and
 * a failure is logged rather than thrown.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vrel.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without one the game runs silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 1,
            freq = Mixer.SampleRate
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        // SDL opens a device stream paused, so no sound is asked for until it is resumed.
        Mixer.IsHeard = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!Mixer.IsHeard)
        {
            Log.Info($"No audio device: {SDL_GetError()}");
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint user, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // Only whole blocks are queued: 3000 bytes needed takes two of 2048, and the extra 1096
        // wait in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= BlockSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
