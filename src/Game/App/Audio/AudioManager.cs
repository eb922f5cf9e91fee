namespace Vrel.App;

/// <summary>Plays one music track at a time and any number of sounds, under the player's two switches.</summary>
public sealed class AudioManager : Survivor<AudioManager>
{
    public const string SOUND_PREFS_KEY = Helmbright.Audio.AudioManager.SOUND_PREFS_KEY;
    public const string MUSIC_PREFS_KEY = Helmbright.Audio.AudioManager.MUSIC_PREFS_KEY;

    public readonly AudioClip loadingMusic = Assets.Clip("music/loading");
    public readonly AudioClip homeMusic = Assets.Clip("music/home");
    public readonly AudioClip dialogsMusic = Assets.Clip("music/dialogue");
    public readonly AudioClip battleMusic = Assets.Clip("music/battle");
    public readonly AudioClip bossBattleMusic = Assets.Clip("music/boss");

    // The two jingles are played as sounds, so the sound switch governs them.
    public readonly AudioClip victoryMusic = Assets.Clip("music/victory");
    public readonly AudioClip defeatMusic = Assets.Clip("music/defeat");

    public bool playOnStart = true;
    public float soundVolume = 1;
    public float musicVolume = 0.7f;

    private readonly List<SoundPlayer> soundSources = [];
    private readonly SoundPlayer musicSource = new() { Loop = true };

    public bool soundEnabled => Prefs.GetInt(SOUND_PREFS_KEY, 1) == 1;

    public bool musicEnabled => Prefs.GetInt(MUSIC_PREFS_KEY, 1) == 1;

    /// <summary>Does nothing for the current track, even a stopped one. With music off it changes silently.</summary>
    public void PlayMusic(AudioClip? clip)
    {
        if (clip is null || clip == musicSource.Clip)
        {
            return;
        }

        musicSource.Clip = clip;
        if (musicEnabled)
        {
            musicSource.Play();
        }
    }

    public void PlaySound(AudioClip? clip)
    {
        if (clip is null)
        {
            return;
        }

        var source = soundSources.Find(source => !source.IsPlaying) ?? AddSoundSource();
        source.Clip = clip;
        if (soundEnabled)
        {
            source.Play();
        }
    }

    public void StopSound(AudioClip? clip) => soundSources.Find(source => source.Clip == clip)?.Stop();

    public void StopMusic() => musicSource.Stop();

    /// <summary>Turns sounds off, cutting short those that are playing, or back on.</summary>
    public void MuteSound()
    {
        var wasEnabled = soundEnabled;
        foreach (var source in soundSources)
        {
            source.Volume = wasEnabled ? 0 : soundVolume;
            if (wasEnabled)
            {
                source.Stop();
            }
        }

        Prefs.SetInt(SOUND_PREFS_KEY, wasEnabled ? 0 : 1);
    }

    /// <summary>Turns the music off, or back on from the start of the current track.</summary>
    public void MuteMusic()
    {
        var wasEnabled = musicEnabled;
        musicSource.Volume = wasEnabled ? 0 : musicVolume;
        if (wasEnabled)
        {
            musicSource.Stop();
        }
        else
        {
            musicSource.Play();
        }

        Prefs.SetInt(MUSIC_PREFS_KEY, wasEnabled ? 0 : 1);
    }

    protected override void OnFirstCreate()
    {
        AddSoundSource();
        Node.Add(musicSource).Volume = musicVolume;
    }

    protected override void OnStart()
    {
        if (playOnStart)
        {
            PlayMusic(loadingMusic);
        }
    }

    private SoundPlayer AddSoundSource()
    {
        var source = Node.Add(new SoundPlayer { Volume = soundVolume });
        soundSources.Add(source);
        return source;
    }
}
