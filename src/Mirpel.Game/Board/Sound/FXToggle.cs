/*
 * Keeps two pairs of button faces in step with the AudioPlayer found on the game manager's node.
 * Awake looks up the service and the four faces by name, then shows the faces that fit the current
 * flags. After that FXTracker reports each tapped face to slaveClick, which switches the sound and
 * swaps the faces.
 */
namespace Mirpel.Game;

/// <summary>On/off buttons for the level's effects and music. They change the service's flags, and save nothing.</summary>
public sealed class FXToggle : Component
{
    Node FxOn = null!, FxOff = null!, MusicOn = null!, MusicOff = null!;
    AudioPlayer ap = null!;

    /// <summary>The scene lacks the service or a face, and taps are ignored.</summary>
    public bool isScriptBroken { get; private set; }

    /// <summary>Answers a tap on a face.</summary>
    public void slaveClick(soundButtonType face)
    {
        if (isScriptBroken) return;

        if (face is soundButtonType.FX_ON or soundButtonType.FX_OFF)
        {
            // The tapped face tells the state being left: FX_OFF is showing while effects are off,
            // so tapping it turns them on.
            ap.enableSoundFX = face == soundButtonType.FX_OFF;
            ShowEffects(ap.enableSoundFX);
        }
        else
        {
            ShowMusic(face == soundButtonType.MUSIC_OFF);
            ap.toggleBGM();
        }
    }

    protected override void Awake()
    {
        var root = Scene.Current.Root;
        ap = root.Find(ZTBUtils.gmPanelName)?.Get<AudioPlayer>()!;
        (FxOn, FxOff) = (root.Find("FX Button on")!, root.Find("FX Button off")!);
        (MusicOn, MusicOff) = (root.Find("Music Button on")!, root.Find("Music Button off")!);

        if (ap is null) Break("Cannot find game manager script! revise the FXtoggle script!");
        if (FxOn is null || FxOff is null || MusicOn is null || MusicOff is null)
            Break("You changed the \"Sound Button\" game object! revise the FXtoggle script!");
        // ShowFlags uses the service and all four faces, so it must not run if one is missing.
        if (!isScriptBroken) ShowFlags();
    }

    void ShowFlags()
    {
        ShowEffects(ap.enableSoundFX);
        // Without tunes there is nothing to switch, so both music faces are hidden.
        if (ap.bgm.Length > 0) ShowMusic(ap.enableMusic);
        else MusicOn.Active = MusicOff.Active = false;
    }

    void ShowEffects(bool isOn) => (FxOn.Active, FxOff.Active) = (isOn, !isOn);

    void ShowMusic(bool isOn) => (MusicOn.Active, MusicOff.Active) = (isOn, !isOn);

    void Break(string reason)
    {
        Log.Error(reason);
        isScriptBroken = true;
    }
}
