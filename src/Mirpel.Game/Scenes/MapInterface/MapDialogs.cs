/*
 * Builds the booster bag, the rating request, the video offer and its thanks, and stores each
 * dialog's node in the PanelManager. The manager's methods serve as the button handlers, so
 * opening and closing stay with it, and nothing here keeps state. The manager must exist before
 * Build is called.
 */
namespace Mirpel.Game;

/// <summary>The small popups that the map's controller opens itself.</summary>
static class MapDialogs
{
    /// <summary>In the order of the boosters' tags.</summary>
    static readonly string[] BoosterUses =
        ["Shuffles the board", "Clears one cell", "Clears 3 x 3 cells", "Clears a whole row", "Clears a whole column"];

    public static void Build(Node root, PanelManager manager)
    {
        manager.panelShow = Bag(root, manager);
        manager.ratePanel = Rate(root, manager);
        manager.adsPanel = Video(root, manager);
        manager.adsPanel1 = CoinDialog.Thanks(root, "PanelThanks", out _).Node;
    }

    static Node Bag(Node root, PanelManager manager)
    {
        var dialog = root.Dialog("PanelBag", "My Boosters", 420, 480, manager.closePanelShow);
        dialog.Cross.Silent();
        var shelf = dialog.Body.Inset(0, -14, 384, 408);
        // The index picks both the row and the text, so BoosterUses needs an entry for each
        // booster. Rows go down from the top: booster 0 lies at y 159 and booster 4 at -157.
        foreach (var (i, booster) in Booster.All.Index())
        {
            var card = shelf.Card(0, (2 - i) * 79 + 1, 364, 71);
            card.BoosterTile(booster, -142, 1, 54);
            card.Label(BoosterUses[i], TextStyles.Brown(20), -104, 0, 206).Align = TextAlign.Left;
            // Left empty here, since the counter below follows the booster's stock and writes the
            // number.
            var count = card.Label("", TextStyles.Gold(32), 142, 0, 60);
            card.Add(new Counter(count, card)).Following(booster.Stock);
        }
        return dialog.Node;
    }

    /// <summary>
    /// Despite its name, OpenRatePanel is what closes the popup here: the cross, "Later" and "Rate"
    /// all end in it.
    /// </summary>
    static Node Rate(Node root, PanelManager manager)
    {
        var dialog = root.Dialog("PanelRate", "Enjoying Mirpel?", 400, 420, manager.OpenRatePanel);
        var body = dialog.Body;
        dialog.Cross.Silent();
        body.Rays(0, 50, 250);
        body.Cat(Coat.Silver, -92, -10, 112).Node.LocalScale *= new Vector3(-1, 1, 1);
        body.Cat(Coat.Calico, 94, -10, 112);
        body.Cat(Coat.Ginger, 0, -16, 160, Mood.Happy);
        // The stars form a shallow curve, with the middle one at y -52 and the outer two at -36.
        // They pop in from left to right, after 0.22 up to 0.5.
        for (var i = -2; i <= 2; i++)
            body.Icon("icons/star", i * 64, -52 + 4 * i * i, 66).Node.Add(new PopIn { After = 0.36f + 0.07f * i });
        body.Paragraph("A rating would make our cats purr!", TextStyles.Brown(22), 0, -126, 300, 60);
        body.PillButton("Later", "Later", Hue.Blue, -92, -210, manager.OpenRatePanel, 150).Silent();
        body.PillButton("Rate", "Rate", Hue.Green, 82, -210, RateAndClose, 170).Silent().Once();
        return dialog.Node;

        void RateAndClose()
        {
            manager.StartRate();
            manager.OpenRatePanel();
        }
    }

    static Node Video(Node root, PanelManager manager)
    {
        var dialog = root.Dialog("PanelAds", "Free Coins", CoinDialog.Width, CoinDialog.Height, manager.closePanelAds);
        // Passed as a function so that the ad's readiness is asked for when needed, not fixed
        // while the map is being built.
        dialog.Body.Child("PanelEarnmoves").FreeCoins(manager.playVideo, () => MobileAdsManager.main.isRewardedAdReady());
        return dialog.Node;
    }
}
