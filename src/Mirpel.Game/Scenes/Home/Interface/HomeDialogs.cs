namespace Mirpel.Game;

/// <summary>What the home's panels have in common.</summary>
static class HomeDialogs
{
    /// <summary>A hidden dialog that <paramref name="panel"/> runs.</summary>
    public static Dialog HomeDialog(this Node parent, HomePanel panel, string name, string title, float width, float height)
    {
        var dialog = parent.Dialog(name, title, width, height, panel.Close).RunBy(panel);
        dialog.Cross.Silent();
        return dialog;
    }

    public static Dialog RunBy(this Dialog dialog, HomePanel panel)
    {
        panel.PopSet = dialog.Node.Add<Popup>();
        dialog.Node.Add(panel);
        return dialog;
    }

    /// <summary>The popup "Locked", which says what passing a level brings.</summary>
    public static LockNotice LockNotice(this Node parent, string promise)
    {
        var notice = new LockNotice();
        var body = parent.HomeDialog(notice, "Locked", "Locked", 330, 270).Body;
        body.Icon("icons/lock", -76, 38, 84).Node.Add(new Idling { Rock = 6 });
        body.Label("Pass stage", TextStyles.Brown(23), 42, 64);
        notice.LevelText = body.Label("", TextStyles.Gold(52), 42, 18);
        body.Label(promise, TextStyles.Brown(21), 0, -44, 280);
        body.PillButton("OK", "OK", Hue.Green, 0, -122, notice.Close, 160).Silent();
        return notice;
    }

    /// <summary>Pictures that burst from a spot each time the emitter is played.</summary>
    public static Emitter Burst(this Node parent, string picture, float x, float y)
    {
        var style = new ParticleStyle(picture)
        {
            Burst = 16, Life = (0.8f, 1.2f), Direction = (40, 140), Speed = (180, 400), Gravity = new(0, -700), Size = (24, 38),
            Spin = (-160, 160),
        };
        return parent.Child("Burst", x, y, -1).Add(new Emitter(style) { PlaysOnShow = false, OnRealTime = true });
    }
}
