/*
 * Builds the win and loss dialogs on a common frame: an overlay with a sliding sheet, a level
 * number and a group of buttons that starts inactive. One GEAControlr on the engine's node
 * receives both sheets and the win's stars, while the HUD receives the dialog nodes, numbers and
 * buttons. Both dialogs also list the level's goals through a TargetGetFromGame, which is given
 * one ready layout for each possible number of goals. Names given to the marks in those layouts
 * are part of the contract with it.
 */
namespace Mirpel.Game;

/// <summary>The dialogs of a won and of a lost level.</summary>
static class ResultDialogs
{
    const float Width = 404;
    /// <summary>
    /// Layouts exist for one goal up to this many. Raising it also moves the tighter spacing in
    /// Layout to the new largest count.
    /// </summary>
    const int MostGoals = 4;

    /// <summary>
    /// Listed from left to right, and Star_on keeps this order, so index 0 is the left star. The
    /// middle one is larger and higher, and the outer two tilt in opposite directions.
    /// </summary>
    static readonly (float X, float Y, float Size, float Tilt)[] Stars =
        [(-104, 150, 98, 12), (0, 170, 122, 0), (104, 150, 98, -12)];

    public static void Build(LevelParts parts)
    {
        // Made before the dialogs because each of them stores its sheet in it.
        var control = parts.Engine.Add(new GEAControlr());
        AddWin(parts, control);
        AddLoss(parts, control);
    }

    static void AddWin(LevelParts parts, GEAControlr control)
    {
        const float Height = 530;
        var gum = parts.Hud;
        var (dialog, sheet, number, buttons) = Frame(parts, "WinPanel", Height, gum.CloseWinPanel);
        (gum.GameWinPanel, control.DialogWin, gum.WinPanel_LevelNum, gum.WinPanelButtons) = (dialog.Node, sheet, number, buttons);
        dialog.Backdrop.Rays(0, 130, 860).Require<Sprite>().Additive = true;
        dialog.Backdrop.Child("Confetti", 0, 420).Add(new Emitter(Flourish.Confetti with { Rate = 34, Duration = 6 }));

        var body = sheet.Node;
        control.Star_on = [.. Stars.Select(star => AddStar(body, star.X, star.Y, star.Size, star.Tilt))];
        body.Cat(Coat.Ginger, -130, -14, 112, Mood.Happy);
        body.Label("Well done!", TextStyles.White(34, Hue.Green), 54, 76, 230);
        body.Inset(54, 18, 236, 54).Label("Score", TextStyles.Brown(20), -72, 0);
        gum.currentScore = body.Label("0", TextStyles.White(30), 92, 19, 132);
        AddGoals(parts, body, -84);
        parts.WinCoinsPlace = body.Child("WinCoins", 0, -184);
        // Half the height down is the panel's bottom edge, so the button straddles it: with a
        // height of 530 its centre is at -265 and it reaches from -231 to -299.
        buttons.PillButton("Next", "Next", Hue.Green, 0, -Height / 2, gum.GotoNextLevel, 220, 68).Silent().Inviting();
        // The component is created first because the button's handler is one of its methods.
        var share = dialog.Node.Add(new ShareByFaceBook { gm = gum });
        buttons.RoundButton("Share", "icons/share", Hue.Blue, 166, -Height / 2, share.ShareButton, 54);
    }

    static void AddLoss(LevelParts parts, GEAControlr control)
    {
        const float Height = 460;
        var gum = parts.Hud;
        var (dialog, sheet, number, buttons) = Frame(parts, "LosePanel", Height, gum.CloseLosePanel);
        (gum.GameLosePanel, control.DialogLose, gum.LosePanel_LevelNum, gum.LosePanelButtons) =
            (dialog.Node, sheet, number, buttons);

        var (body, title) = (sheet.Node, TextStyles.White(34, Hue.Blue));
        body.Icon("level/rain-cloud", -78, 104, 76).Node.Add(new Idling { Bob = 3, Period = 2.2f });
        body.Cat(Coat.Silver, -76, -48, 126, Mood.Sad);

        // This group and LeftWithoutMove below are two versions of the same space, with titles at
        // the same point, so just one may be active at a time. A loss in play is the version shown
        // unless the HUD swaps them.
        gum.LostInPlay = body.Child("LifeLost");
        gum.LostInPlay.Label("Level failed", title, 0, 166, 330);
        gum.LostInPlay.LostLife(84, 40, 120);

        gum.LeftWithoutMove = body.Child("NoSwapsLeft");
        gum.LeftWithoutMove.Active = false;
        gum.LeftWithoutMove.Label("No swaps left", title, 0, 166, 330);
        gum.LeftWithoutMove.KeptLife(84, 58, 96);
        gum.LeftWithoutMove.Label("Your life is safe", TextStyles.Brown(21), 84, -22, 150);
        AddGoals(parts, body, -116);
        buttons.PillButton("Again", "Try again", Hue.Green, 0, -Height / 2, gum.RestartGame, 230, 68).Silent().Inviting();
    }

    /// <summary>A sliding panel under the level's number. Its buttons, and with them the back key, wait to be shown.</summary>
    static (Dialog Dialog, SlidingPanel Sheet, Label Number, Node Buttons) Frame(
        LevelParts parts, string name, float height, Action close)
    {
        var dialog = parts.Interface.Overlay(name);
        // The sheet is a child of the dialog's body, so it can slide while the backdrop stays
        // still.
        var sheet = dialog.Body.Child("Sheet", 0, 6);
        sheet.Panel(0, 0, Width, height);
        // The ribbon is made with an empty label, whose parent then takes the title, because word
        // and number are two separate labels.
        var number = sheet.Ribbon("", 0, height / 2).Node.Parent!.LevelTitle(TextStyles.White(31, Hue.Pink), parts.Level);

        var buttons = sheet.Child("Buttons", z: -1);
        buttons.Active = false;
        buttons.Add(new PopIn { From = 0.92f });
        buttons.Add(new BackHandler(close));
        // The cross sits 10 units in from the panel's corner, at (192, 255) for a height of 530,
        // and runs the same action as the back key.
        buttons.CloseButton(Width / 2 - 10, height / 2 - 10, close).Silent();
        return (dialog, sheet.Add(new SlidingPanel(new(0, 700))), number, buttons);
    }

    static Node AddStar(Node body, float x, float y, float size, float tilt)
    {
        var place = body.Child("Star", x, y);
        place.Angle = tilt;
        place.Icon("icons/star-grey", 0, 0, size);
        // The grey star stays visible underneath until this one is activated. Being 3 units
        // larger, the lit star covers the grey one's edge.
        var lit = place.Icon("icons/star", 0, 0, size + 3).Node;
        lit.Active = false;
        lit.Add(new PopIn { From = 2.6f });
        lit.Add(new Emitter(Flourish.Glints with { Burst = 22, Speed = (140, 330), Size = (16, 34) }));
        return lit;
    }

    static void AddGoals(LevelParts parts, Node body, float y)
    {
        var list = body.Inset(0, y, 352, 112);
        // A layout for n goals stands at index n - 1. All start inactive, so none shows until one
        // is chosen.
        Node[] layouts = [.. Enumerable.Range(1, MostGoals).Select(Layout)];
        list.Add(new TargetGetFromGame(parts.Goals, parts.Hud) { TargetGroup = layouts });

        Node Layout(int count)
        {
            var layout = list.Child($"Layout {count}");
            layout.Active = false;
            var pitch = count == MostGoals ? 84 : 104;
            // Centres the row on zero: three goals stand at -104, 0 and 104, four at -126, -42, 42
            // and 126. At the wider pitch the outer counts of four would reach 194, past the
            // well's half width of 176. The 2f matters, since whole-number division would shift
            // rows of even count.
            for (var i = 0; i < count; i++) AddGoal(layout.Child("Goal", (i - (count - 1) / 2f) * pitch), i);
            return layout;
        }
    }

    static void AddGoal(Node entry, int position)
    {
        entry.Child("bg", 0, 15).Add(new Sprite { Size = new(60) });
        // Tick and cross overlap and both are left active, so one must be hidden once the result
        // is known. Their names come from MarkName with the goal's position, counted from 0, so
        // that both sides agree on them.
        entry.Icon("icons/tick", 24, -3, 30).Node.Name = TargetGetFromGame.MarkName(isEnough: true, position);
        entry.Icon("icons/miss", 24, -3, 26).Node.Name = TargetGetFromGame.MarkName(isEnough: false, position);
        entry.Label("", TextStyles.White(22), 0, -33, 76).Node.Name = "count";
    }
}
