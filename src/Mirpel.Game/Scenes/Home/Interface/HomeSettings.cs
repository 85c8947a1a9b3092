/*
 * Builds the settings dialog with its two switches, the volume dialog that one of its buttons
 * opens, and a tray of testing aids if GameSettings turns them on. The volume dialog is made
 * first, because that button's action captures its node. UIInDoorSetting and UIGameSetting each
 * run one dialog and keep the discs behind its icons. The hub must already have its music and
 * sound sources, since the volume panel takes them while it is being built.
 */
namespace Mirpel.Game;

/// <summary>The home's settings, the volume popup behind them, and the testing aids where they are switched on.</summary>
static class HomeSettings
{
    public static Node Build(Node parent, UIInDoor hub)
    {
        var volume = Volume(parent, hub);
        var panel = new UIInDoorSetting();
        var dialog = parent.HomeDialog(panel, "Panel_Setting", "Settings", 380, 410);
        var body = dialog.Body;
        panel.ButtonMusic = SwitchRow(body, "Music", "icons/music", 112, () => GameData.Music_state, panel.OnMusicValueChange);
        panel.ButtonSound = SwitchRow(body, "Sound", "icons/sound", 32, () => GameData.Sound_state, panel.OnSoundValueChange);
        body.PillButton("Volume", "Volume", Hue.Blue, 0, -54, () => hub.ShowPanel(volume), 320, 56, "icons/sound");
        body.PillButton("Rate", "Rate", Hue.Green, -83, -132, panel.Rate, 154, 56, "icons/star");
        // The panel keeps only the label; a press leads to NoLogin, which shows a message and
        // signs nobody in.
        panel.FaceBookState = body.PillButton("Login", "Login", Hue.Purple, 83, -132, NoLogin, 154, 56).Label;
        // The tray hangs below the dialog: the dialog's lower edge is at -205, and the tray's top
        // at -290 + 65 = -225.
        if (GameSettings.Current.TestingAids) TestingAids(body.Plate(0, -290, 380, 130), hub);
        return dialog.Node;
    }

    static void NoLogin() => Toast.Show("No login is needed: your game is saved on this device.");

    /// <summary>
    /// The switch is given a function to read its state and an action without a value, so the
    /// panel's handler has to work out the new state itself.
    /// </summary>
    static Sprite SwitchRow(Node body, string name, string icon, float y, Func<bool> isOn, Action onClick)
    {
        var row = body.Card(0, y, 324, 70);
        row.Label(name, TextStyles.Brown(26), -82, 1).Align = TextAlign.Left;
        row.Switch(name, 104, 0, isOn, onClick);
        return Emblem(row, icon, -122);
    }

    /// <summary>
    /// Returns the disc and not the icon on it, so that is what the panels hold as ButtonMusic and
    /// ButtonSound.
    /// </summary>
    static Sprite Emblem(Node row, string icon, float x)
    {
        var disc = row.Icon("kit/round-pink", x, -2, 58);
        row.Icon(icon, x, 1, 30);
        return disc;
    }

    static Node Volume(Node parent, UIInDoor hub)
    {
        var panel = new UIGameSetting { MusicSource = hub.AudioMusic, SoundSource = hub.AudioSounds };
        var dialog = parent.HomeDialog(panel, "Panel_Volume", "Volume", 400, 260);
        var (music, sound) = (dialog.Body.Card(0, 36, 344, 72), dialog.Body.Card(0, -52, 344, 72));
        (panel.ButtonMusic, panel.ButtonSound) = (Emblem(music, "icons/music", -132), Emblem(sound, "icons/sound", -132));
        panel.MusicSlider = music.SliderBar("MusicVolume", 32, 0, 236, panel.OnMusicValueChange);
        panel.SoundSlider = sound.SliderBar("SoundVolume", 32, 0, 236, panel.OnSoundValueChange);
        return dialog.Node;
    }

    static void TestingAids(Node tray, UIInDoor hub)
    {
        var field = tray.Inset(-90, 28, 160, 46);
        field.Name = "LevelInput";
        // Repeats the inset's 160 by 46; change the two together, or the part that can be pressed
        // no longer matches the picture.
        field.Add(new HitArea(160, 46));
        var typed = field.Label("", TextStyles.Brown(22), 0, 0, 140);
        hub.InputSet = field.Add(new TextField(typed) { Placeholder = "Level", MaxLength = 4 });
        // Submitting the field and pressing the button both run EnterLevel. The submitted text is
        // dropped here, because the hub has the field itself in InputSet.
        hub.InputSet.Submitted += _ => hub.EnterLevel();
        tray.PillButton("EnterLevel", "Set level", Hue.Blue, 90, 30, hub.EnterLevel, 160, 44);
        tray.PillButton("ResetData", "Reset data", Hue.Red, 90, -26, hub.ResetData, 160, 44);
        AdsTestScene.AddButton(tray, -90, -26);
    }
}
