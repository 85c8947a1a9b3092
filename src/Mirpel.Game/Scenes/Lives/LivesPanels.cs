namespace Mirpel.Game;

/// <summary>The lives of a top bar and the panel that refills them.</summary>
public static class LivesPanels
{
    /// <summary>A counter named "Lives" with the countdown on it. The refill runs while it is shown.</summary>
    public static HeartUIManager LivesCounter(this Node parent, float x, float y, Action onPlus, float width = 140)
    {
        var counter = parent.Counter("Lives", "icons/heart", x, y, width, onPlus);
        var face = counter.Label.Node.Parent!;
        var pips = face.HeartRow(counter.Label.Node.X, -20, 14, 16);
        foreach (var pip in pips) pip.Grey = 1;
        return counter.Node.Add(new HeartUIManager
        {
            heart_cd = counter.Label,
            heart_num = counter.Icon.Label("", TextStyles.White(21, Hue.Red), 0, 2),
            hearts = [.. pips.Select(pip => pip.Node.Icon("icons/heart", 0, 0, 16).Node)],
        });
    }

    /// <summary>The hidden dialog "PanelHeart", with the buttons "Refill" and "Close".</summary>
    /// <param name="counter">The scene's lives counter.</param>
    /// <param name="showCoinShop">Opens the shop at its coins tab.</param>
    public static HeartPanelManager LivesPanel(this Node parent, HeartUIManager counter, Action showCoinShop)
    {
        var panel = new HeartPanelManager { topHeartLbl = counter.heart_num, showCoinShop = showCoinShop };
        var dialog = parent.Dialog("PanelHeart", "Lives", 390, 430, panel.CloseMyself);
        var body = dialog.Body;

        body.Glory(0, 92, 200);
        var heart = body.Icon("icons/heart", 0, 92, 130).Node;
        heart.Add(new Idling { Swell = 0.04f });
        panel.heart_num = heart.Label("", TextStyles.White(52, Hue.Red), 0, 5);

        body.Inset(0, -14, 330, 72);
        panel.hearts = body.HeartRow(0, -14, 60, 56);
        body.Label("A life comes back every 10 minutes.", TextStyles.Brown(19), 0, -72, 340);

        body.Card(0, -140, 340, 80);
        panel.addLives = body.Icon("icons/heart", -128, -141, 66).Node.Label("", TextStyles.White(25, Hue.Red), 0, 3);
        body.Label("Refill", TextStyles.Brown(25), -48, -140, 84);
        panel.buyButton = body.PriceButton("Refill", ConfigData.buyHeartCoin, 82, -138, panel.BuyButtonCallBack);
        return dialog.Node.Add(panel);
    }

    /// <summary>One heart to a life, side by side.</summary>
    public static Sprite[] HeartRow(this Node parent, float x, float y, float spacing, float size) =>
    [
        .. Enumerable.Range(0, ConfigData.maxLife)
            .Select(i => parent.Icon("icons/heart", x + (i - ConfigData.maxLife / 2) * spacing, y, size)),
    ];
}
