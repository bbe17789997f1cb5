namespace Pipkin;

/// <summary>The game's two sources of sound, effects and music, each with its own saved mute setting.</summary>
public sealed class SoundManager : Pellox.Singleton<SoundManager>
{
    const string SoundKey = "sound", MusicKey = "music";
    const float MusicVolume = 0.5f;

    /// <summary>One that is missing is added when the manager wakes.</summary>
    public SoundSource speaker = null!, music = null!;

    readonly SoundFader speakerFader = new(), musicFader = new();
    SoundTable? _soundTable;

    /// <summary>Without the resource the table is empty, and the next call looks for it again.</summary>
    public SoundTable SoundTable
    {
        get => (_soundTable ??= Resources.Load<SoundTable>(SoundTable.ResourcePath)) ?? new SoundTable();
        set => _soundTable = value;
    }

    public bool IsMuteSound
    {
        get => Preferences.GetInt(SoundKey) == 1;
        set => Mute(speaker, SoundKey, value);
    }

    public bool IsMuteMusic
    {
        get => Preferences.GetInt(MusicKey) == 1;
        set => Mute(music, MusicKey, value);
    }

    /// <summary>Sets the sources up and starts the music over.</summary>
    public void Init()
    {
        if (speaker is not { IsAlive: true })
            speaker = Object.Add<SoundSource>();
        if (music is not { IsAlive: true })
            music = Object.Add<SoundSource>();
        speaker.Channel.Mute = IsMuteSound;
        (music.Channel.Mute, music.Channel.Volume, music.Channel.Loop) = (IsMuteMusic, MusicVolume, true);
        PlayMusic();
    }

    public void PlayOneShot(SoundClip? clip) => speaker.Channel.PlayOnce(clip);

    public void SetVolume(float value) => speaker.Channel.Volume = value;

    public void PlayMusic() => PlayMusic(SoundTable.bg);

    /// <summary>Music that is playing fades out first.</summary>
    public void PlayMusic(SoundClip? clip)
    {
        if (music.Channel.IsPlaying)
            StopMusic(Start);
        else
            Start();

        void Start()
        {
            music.Channel.Clip = clip;
            music.Channel.Play();
        }
    }

    public void StopMusic(Action? complete = null) => musicFader.FadeOut(music).Then(complete);

    /// <summary>Fades out every effect, those that start during the fade included.</summary>
    public void StopSound() => speakerFader.FadeOut(speaker);

    protected override void Wake() => Init();

    static void Mute(SoundSource source, string key, bool muted)
    {
        source.Channel.Mute = muted;
        Preferences.SetInt(key, muted ? 1 : 0);
    }
}
