namespace Mirpel.Game;

/// <summary>The home's settings: the music and sound switches, rating, and a login that no service answers.</summary>
public sealed class UIInDoorSetting : HomePanel
{
    /// <summary>The label of the login button.</summary>
    public Label FaceBookState = null!;

    /// <summary>The pictures beside the two switches, grey while they are off.</summary>
    public Sprite ButtonMusic = null!, ButtonSound = null!;

    public void OnMusicValueChange()
    {
        Hub.ChangeMusicState(!GameData.Music_state);
        Home.SetMusicPlaying(true);
        ShowSwitches();
    }

    public void OnSoundValueChange()
    {
        Hub.ChangeSoundState(!GameData.Sound_state);
        ShowSwitches();
    }

    public void Rate() => Home.RateButton();

    public void LoginCall(bool state)
    {
        if (state) FaceBookState.Text = "Login Out";
    }

    protected override void OnOpen() => ShowSwitches();

    void ShowSwitches() => (ButtonMusic.Grey, ButtonSound.Grey) = (GameData.Music_state ? 0 : 1, GameData.Sound_state ? 0 : 1);
}
