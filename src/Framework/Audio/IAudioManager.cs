namespace Helmbright.Audio;

public interface IAudioManager
{
    /// <param name="mute">Despite its name, the new state: true turns the music on.</param>
    void SetMuteMusic(bool mute);

    /// <param name="mute">Despite its name, the new state: true turns the sounds on.</param>
    void SetMuteSounds(bool mute);

    void PlayMusic(Sound sound);

    void PlaySound(Sound sound);

    bool AreSoundsEnabled { get; }

    bool IsMusicEnabled { get; }
}
