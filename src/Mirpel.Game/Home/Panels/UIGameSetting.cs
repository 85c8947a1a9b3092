namespace Mirpel.Game;

/// <summary>The volume popup. What it sets lasts as long as the scene: nothing is stored.</summary>
public sealed class UIGameSetting : HomePanel
{
    public SoundSource MusicSource = null!, SoundSource = null!;
    public Slider MusicSlider = null!, SoundSlider = null!;

    /// <summary>The pictures beside the two sliders, grey at 0.</summary>
    public Sprite ButtonMusic = null!, ButtonSound = null!;

    public void OnMusicValueChange(float volume) => Set(MusicSource, ButtonMusic, volume);

    public void OnSoundValueChange(float volume) => Set(SoundSource, ButtonSound, volume);

    protected override void OnOpen() => (MusicSlider.Value, SoundSlider.Value) = (MusicSource.Volume, SoundSource.Volume);

    static void Set(SoundSource source, Sprite picture, float volume) =>
        (source.Volume, picture.Grey) = (volume, volume == 0 ? 1 : 0);
}
