namespace Mirpel.Game;

/// <summary>A scene's sound service: its named effects and its music. <see cref="SoundService"/> builds one.</summary>
public sealed partial class AudioPlayer : Component
{
    const float KeeperSeconds = 1;
    const int PlainMusic = 0, MonsterMusic = 1, BossMusic = 2, BearMusic = 3;

    /// <summary>Plays the effects. When it is not set, the source on the node "AudioSource" does.</summary>
    public SoundSource player = null!;

    /// <summary>Plays the music. When it is not set, <see cref="player"/> does.</summary>
    public SoundSource bgmPlayer = null!;

    /// <summary>The service's own flags. A sound needs its saved switch on as well.</summary>
    public bool enableMusic = true, enableSoundFX = true;

    /// <summary>No music, one tune, or those of a plain, a monster, a boss and a bear level.</summary>
    public SoundClip?[] bgm = [];

    /// <summary>The saved switches. It is the hub's own record, so sound that is switched on in a scene is heard in it.</summary>
    public static global_data? data => GameDataManager.Instance.data;

    /// <summary>Pauses music that is playing; otherwise starts it, whatever the saved switch says.</summary>
    public void toggleBGM()
    {
        if (bgmPlayer.IsPlaying) PauseMusic();
        else ResumeMusic();
    }

    public void toggleFX() => enableSoundFX = !enableSoundFX;

    /// <summary>Holds the music where it is, and keeps it from being restarted.</summary>
    public void PauseMusic()
    {
        bgmPlayer.IsPaused = true;
        enableMusic = false;
    }

    /// <summary>Goes on from where the music was paused, or starts it, whatever the saved switch says.</summary>
    public void ResumeMusic()
    {
        bgmPlayer.IsPaused = false;
        if (!bgmPlayer.IsPlaying) bgmPlayer.Play();
        enableMusic = true;
    }

    protected override void Awake()
    {
        player ??= Scene.Current.Root.Find("AudioSource")?.Get<SoundSource>()!;
        bgmPlayer ??= player;
        if (player is null) Log.Error("audio source reference is null. Fix the AudioPlayer script reference !");
        if (bgmPlayer is null) Log.Error("bgm audio source reference is null. Fix the AudioPlayer script reference !");
    }

    // Not on waking: the level's goals may be read later than that, and the wrong tune would then loop for good.
    protected override void Start()
    {
        if (data is not null && bgmPlayer is not null) StartRoutine(KeepMusicPlaying());
    }

    IEnumerable<Wait> KeepMusicPlaying()
    {
        while (true)
        {
            if (enableMusic && bgmPlayer is { IsPlaying: false, IsPaused: false }) loadBGM();
            yield return Wait.Seconds(KeeperSeconds);
        }
    }

    void loadBGM()
    {
        if (bgm.Length == 0) return;

        bgmPlayer.Clip = bgm[bgm.Length == 1 ? 0 : MusicForGoals()];
        if (data?.isMusicOn == true) bgmPlayer.Play();
    }

    int MusicForGoals() => Node.Get<IMusicGoals>() switch
    {
        { HasBoss: true } => BossMusic,
        { HasBear: true } => BearMusic,
        { HasMonsters: true } => MonsterMusic,
        _ => PlainMusic,
    };
}
