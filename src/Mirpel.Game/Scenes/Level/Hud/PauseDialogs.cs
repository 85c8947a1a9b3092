/*
 * Builds the pause dialog and the question that stands between its Quit button and leaving the
 * level. The buttons call methods of the HUD, and the HUD in turn gets the nodes it has to show,
 * hide or switch. The heart helpers at the end are shared with the dialog of a lost level, so a
 * change to them shows there too.
 */
namespace Mirpel.Game;

/// <summary>The pause dialog with its switches, and the question before quitting.</summary>
static class PauseDialogs
{
    public static void Build(LevelParts parts)
    {
        AddPause(parts);
        AddQuestion(parts);
    }

    static void AddPause(LevelParts parts)
    {
        const float Width = 380, Height = 440;

        var gum = parts.Hud;

        // The back key that opened it also resumes, as its cross does.
        var dialog = parts.Interface.Dialog("PausePanel", "Paused", Width, Height, gum.hidePausePanel);
        dialog.Cross.Silent();
        (gum.PausePanel, gum.PanelBG) = (dialog.Node, dialog.Dimming);

        var body = dialog.Body;
        body.Sprite("level/cushion", 0, 66, 150, 48);
        body.Cat(Coat.Silver, 0, 64, 112, Mood.Asleep);
        body.Label("z Z", TextStyles.White(26, Hue.Blue), 78, 150).Node.Add(new Idling { Bob = 5, Rock = 6, Period = 2.6f });
        body.Inset(0, -32, 320, 130);
        // The state is passed as a function, so the switch can read it again later instead of
        // keeping the value from building time. The two rows lie 30 units above and below the
        // well's centre at -32.
        gum.BGMButtons = AddSwitch(body, "Music", "icons/music", -2, () => GameData.Music_state, gum.ToggleBGMOnClick);
        gum.SoundButtons = AddSwitch(body, "Sound", "icons/sound", -62, () => GameData.Sound_state, gum.ToggleSoundOnClick);

        var buttons = body.Child("Buttons");
        // Quit calls ExitPanelOpen and not ExitGame, which is left to the question's own button.
        buttons.PillButton("Quit", "Quit", Hue.Red, 0, -140, gum.ExitPanelOpen, 170, 50, "icons/exit").Silent();
        buttons.PillButton("Resume", "Resume", Hue.Green, 0, -218, gum.hidePausePanel, 220, 66).Silent();
        // The buttons have a node of their own so that the SlidingPanel moves them together, apart
        // from the rest of the body. The controller sits on the engine's node, and the HUD reaches
        // it through pauseControls.
        gum.pauseControls = parts.Engine.Add(new GEAControlrLevel(buttons.Add(new SlidingPanel(new(0, -90)))));
    }

    /// <summary>Returns the row's two faces: the picture as it is when the switch is on, and struck out.</summary>
    static Node[] AddSwitch(Node body, string name, string icon, float y, Func<bool> isOn, Action toggle)
    {
        // Both faces share one spot and leave here active, so whoever holds the array must hide
        // one. The order is fixed: index 0 is on, index 1 is off.
        var (on, off) = (body.Child("On", -122, y), body.Child("Off", -122, y));
        on.Icon("kit/round-blue", 0, -2, 52);
        off.Icon("kit/round-grey", 0, -2, 52);
        on.Icon(icon, 0, 1, 27);
        off.Icon(icon, 0, 1, 27);
        off.Icon("icons/miss", 15, -13, 20);
        body.Label(name, TextStyles.Brown(26), -84, y).Align = TextAlign.Left;
        body.Switch(name, 102, y, isOn, toggle).Silent();
        return [on, off];
    }

    static void AddQuestion(LevelParts parts)
    {
        var gum = parts.Hud;
        // The cross and "Play on" share one handler, so closing the question in either way means
        // staying in the level.
        var dialog = parts.Interface.Dialog("ExitPanel", "Quit level?", 400, 320, gum.ExitPanelClose);
        dialog.Cross.Silent();
        gum.ExitPanel = dialog.Node;

        var body = dialog.Body;
        body.Cat(Coat.Ginger, -72, -44, 146, Mood.Sad);
        body.LostLife(84, 30, 112);
        body.Label("You will lose a life.", TextStyles.Brown(24), 0, -84, 340);
        body.PillButton("ConfirmQuit", "Quit", Hue.Red, -92, -160, gum.ExitGame, 156, 60).Silent();
        body.PillButton("PlayOn", "Play on", Hue.Green, 84, -160, gum.ExitPanelClose, 172, 60).Silent();
    }

    /// <summary>A broken heart marked "-1".</summary>
    public static void LostLife(this Node parent, float x, float y, float size)
    {
        var heart = parent.Icon("icons/heart-broken", x, y, size).Node;
        // Text size and offset are fractions of the heart's size, so the mark keeps its place at
        // any scale: a heart of 100 gets text of 32, set 30 to the right and 28 down.
        heart.Label("-1", TextStyles.White(size * 0.32f, Hue.Red), size * 0.3f, -size * 0.28f);
        heart.Add(new Idling { Swell = 0.03f, Rock = 3, Period = 2 });
    }

    /// <summary>A whole heart: the life that a level did not take.</summary>
    public static void KeptLife(this Node parent, float x, float y, float size) =>
        parent.Icon("icons/heart", x, y, size).Node.Add(new Idling { Swell = 0.05f, Period = 1.6f });
}
