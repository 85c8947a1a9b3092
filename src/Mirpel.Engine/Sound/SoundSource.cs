namespace Mirpel.Engine;

/// <summary>Plays one clip at a time, on real time, and falls silent when its node is hidden or destroyed.</summary>
public sealed class SoundSource : Component
{
    int voice;
    double secondsLeft;

    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }

    /// <summary>Whether it plays each time its node is shown.</summary>
    public bool PlaysOnShow { get; init; }

    public float Volume { get; set => Change(ref field, value); } = 1;
    public float Pitch { get; set => Change(ref field, value); } = 1;

    /// <summary>Silent, but going on.</summary>
    public bool IsMuted { get; set => Change(ref field, value); }

    /// <summary>Silent, and standing still.</summary>
    public bool IsPaused { get; set => Change(ref field, value); }

    public bool IsPlaying => voice != 0 && !IsPaused;

    float HeardVolume => IsMuted ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning) return;

        IsPaused = false;
        secondsLeft = Loops ? double.PositiveInfinity : Clip.Seconds;
        voice = App.Host.Speakers.Play(Clip, HeardVolume, Pitch, Loops);
    }

    /// <summary>Plays a clip over whatever is playing, as loud as this source is.</summary>
    public void PlayOnce(SoundClip? clip)
    {
        if (HeardVolume > 0) Sounds.PlayOnce(clip, HeardVolume, Pitch);
    }

    public void Stop()
    {
        if (voice != 0) App.Host.Speakers.Stop(voice);
        voice = 0;
    }

    protected override void OnEnable()
    {
        if (PlaysOnShow) Play();
    }

    protected override void Update()
    {
        if (!IsPlaying) return;

        secondsLeft -= Time.RealDelta * Pitch;
        if (secondsLeft <= 0) voice = 0;
    }

    protected override void OnDisable() => Stop();

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;

        setting = value;
        if (voice != 0) App.Host.Speakers.Adjust(voice, HeardVolume, IsPaused ? 0 : Pitch);
    }
}
