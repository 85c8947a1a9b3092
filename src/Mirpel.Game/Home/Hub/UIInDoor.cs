namespace Mirpel.Game;

/// <summary>The screen layer of the cats' home: its top bar, its sounds, and the ways to its panels and into a level.</summary>
public sealed partial class UIInDoor : Component
{
    /// <summary>The labels that <see cref="InitMainData"/> knows.</summary>
    public const string CoinLabel = "Coin", FoodLabel = "CatFood", CatsLabel = "CatNumber";

    public Node ReplaceFurinture = null!, GetCoinPanel = null!, GetFoodPanel = null!, GetLifePanel = null!, LoadingPanel = null!;

    /// <summary>The controls that lie over the room. Alpha 0 hides them while the player decorates.</summary>
    public Node MainGroup = null!;

    public Label StageLevel = null!, CoinNumber = null!, CatNumber = null!, CatFoodLabel = null!;
    public SoundSource AudioSounds = null!, AudioMusic = null!;
    public SoundClip? MusicGuide, ButtonSound, PanelCloseSound;
    public SoundClip?[] MusicRand = [];

    static UIInDoor() => Run.ResetsWith(() => Instance = null!);

    /// <summary>Null in other scenes.</summary>
    public static UIInDoor Instance { get; private set; } = null!;

    static GameDataManager Hub => GameDataManager.Instance;

    public void PlayButtonSound() => PlaySound(ButtonSound, OneShot: true);

    public void PlayePanelSound() => PlaySound(PanelCloseSound, OneShot: true);

    /// <param name="OneShot">Over whatever is sounding, and not in place of the last clip that was played this way.</param>
    public void PlaySound(SoundClip? clip, bool OneShot)
    {
        if (!GameData.Sound_state) return;

        if (OneShot) AudioSounds.PlayOnce(clip);
        else
        {
            AudioSounds.Clip = clip;
            AudioSounds.Play();
        }
    }

    /// <summary>Lets the music go on, if it is switched on, or holds it.</summary>
    public void SetMusicPlaying(bool plays)
    {
        AudioMusic.IsPaused = !plays || !GameData.Music_state;
        if (AudioMusic is { IsPaused: false, IsPlaying: false }) AudioMusic.Play();
    }

    /// <summary>Brings one label of the top bar up to date.</summary>
    public void InitMainData(string type)
    {
        if (type == CoinLabel) CoinNumber.Text = Amounts.Text(Commondata.coin_count - LuckySpin.Unshown(type));
        else if (type == FoodLabel) CatFoodLabel.Text = Amounts.Text(Hub.CatFood - LuckySpin.Unshown(type));
        else if (type == CatsLabel) CatNumber.Text = $"{Hub.SelectCatNumber}/{Hub.MaxCatNumber}";
    }

    public void ShowGetCoinPanel() => GetCoinPanel.Active = true;

    public void ShowGetFoodPanel() => GetFoodPanel.Active = true;

    protected override void Awake() => (Instance, Sfx.Leader) = (this, AudioSounds);

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null!;
    }
}
