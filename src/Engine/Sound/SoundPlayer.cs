namespace Vrel.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. It behaves alike without an audio device.
/// </summary>
public sealed class SoundPlayer : Component
{
    private double endsAt = -1;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing. One-shots do not count.</summary>
    public bool IsPlaying => Time.RealNow < endsAt;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Mixer.Stop(this, oneShotsToo: false);
        endsAt = Clip is null ? -1 : Loop ? double.PositiveInfinity : Time.RealNow + Clip.Length / Pitch;
        if (Clip is not null)
        {
            Mixer.Start(this, Clip, 1, oneShot: false);
        }
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Mixer.Start(this, clip, volume, oneShot: true);

    public void Stop()
    {
        endsAt = -1;
        Mixer.Stop(this, oneShotsToo: true);
    }

    protected override void OnDisable() => Stop();
}
