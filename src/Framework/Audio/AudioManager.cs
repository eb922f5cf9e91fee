/*
 * Plays music and sounds through the two players of an AudioHelper, which it finds in the scenes
 * or adds to the lasting one. Prefs hold the two switches as 1 for on and 0 for off, and the
 * constructor stores 1 where a key is missing. Switching off sets a player's volume to 0 and does
 * not stop it.
 */
using EngineScenes = Vrel.Engine.Scenes;

namespace Helmbright.Audio;

public sealed class AudioManager : IAudioManager
{
    public const string SOUND_PREFS_KEY = "s0und0n";
    public const string MUSIC_PREFS_KEY = "mus1c0n";

    private const float MusicVolume = 0.7f;

    private readonly SoundPlayer soundSource;
    private readonly SoundPlayer musicSource;

    public AudioManager()
    {
        var helper = EngineScenes.Find<AudioHelper>();
        if (helper is not null)
        {
            Log.Warning("There is more than one AudioManager instance. Only one AudioManager is needed");
        }

        // A helper that was found is reused, so a second manager shares the players of the first.
        helper ??= EngineScenes.Lasting.Root.Add(new Node("AudioHelper")).Add(new AudioHelper());
        soundSource = helper.SoundSource;
        musicSource = helper.MusicSource;
        foreach (var key in new[] { SOUND_PREFS_KEY, MUSIC_PREFS_KEY }.Where(key => !Prefs.Has(key)))
        {
            Prefs.SetInt(key, 1);
        }
    }

    // Read at every use, because the game's settings window changes the same preferences.
    public bool AreSoundsEnabled => Prefs.GetInt(SOUND_PREFS_KEY, 1) == 1;

    public bool IsMusicEnabled => Prefs.GetInt(MUSIC_PREFS_KEY, 1) == 1;

    public void SetMuteMusic(bool mute)
    {
        musicSource.Volume = mute ? MusicVolume : 0;
        Prefs.SetInt(MUSIC_PREFS_KEY, mute ? 1 : 0);
    }

    public void SetMuteSounds(bool mute)
    {
        soundSource.Volume = mute ? 1 : 0;
        Prefs.SetInt(SOUND_PREFS_KEY, mute ? 1 : 0);
    }

    public void PlayMusic(Sound sound)
    {
        // Compares the clip alone, so the same clip with another volume or pitch is turned away
        // too, and the running music is not restarted.
        if (musicSource.Clip == sound.clip)
        {
            Log.Warning($"Sound {sound.clip.Address} already playing");
            return;
        }

        musicSource.Clip = sound.clip;
        // Music that is switched off still starts, silently, so that SetMuteMusic can make it
        // heard later without a call to Play.
        musicSource.Volume = IsMusicEnabled ? sound.volume : 0;
        musicSource.Pitch = sound.pitch;
        musicSource.Play();
    }

    public void PlaySound(Sound sound)
    {
        soundSource.Volume = AreSoundsEnabled ? sound.volume : 0;
        soundSource.Pitch = sound.pitch;
        soundSource.PlayOneShot(sound.clip);
    }
}
