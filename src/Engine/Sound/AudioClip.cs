using System.Runtime.InteropServices;

namespace Vrel.Engine;

/// <summary>A baked sound: 16-bit mono at <see cref="Mixer.SampleRate"/>, behind a plain WAV header.</summary>
public sealed class AudioClip
{
    public const int HeaderBytes = 44;

    private readonly string file;
    private readonly WeakReference<short[]?> samples = new(null);

    internal AudioClip(string address, string file)
    {
        Address = address;
        this.file = file;
        var info = new FileInfo(file);
        Length = info.Exists ? (info.Length - HeaderBytes) / 2f / Mixer.SampleRate : 0;
    }

    public string Address { get; }

    /// <summary>In seconds. A sound whose file is missing has none, and plays as silence.</summary>
    public float Length { get; }

    // Held weakly: a tune is megabytes, and only the voice that plays it needs them.
    internal short[] ReadSamples()
    {
        if (!samples.TryGetTarget(out var read))
        {
            read = Length > 0
                ? MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(HeaderBytes)).ToArray()
                : [];
            samples.SetTarget(read);
        }

        return read;
    }
}
