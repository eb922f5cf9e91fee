namespace Helmbright.Audio;

/// <summary>Gives the <see cref="AudioManager"/>, which is no component, two players that outlive scenes.</summary>
public sealed class AudioHelper : Component
{
    public SoundPlayer SoundSource { get; } = new();

    public SoundPlayer MusicSource { get; } = new() { Loop = true };

    protected override void OnCreate()
    {
        Node.With(SoundSource).With(MusicSource);
        Node.KeepAcrossScenes();
    }
}
