/*
 * Builds the overlay and hands its widgets to a new UIFurnitureInfo, which runs the dialog and
 * answers its buttons. The browser is made first, because the overlay and the buttons take its
 * methods as callbacks; its picture, labels and button nodes are filled in as the tray takes
 * shape.
 */
namespace Mirpel.Game;

/// <summary>The tray along the bottom with which the player tries a place's variants while looking at the room.</summary>
static class VariantBrowser
{
    const float TextX = 52, ButtonY = -24, ButtonWidth = 164, ButtonHeight = 54;

    /// <summary>The button is laid out for a price of this length.</summary>
    const int WidestPrice = 1000;

    public static UIFurnitureInfo Build(Node parent)
    {
        var browser = new UIFurnitureInfo();
        var body = parent.Overlay("Panel_Furniture", browser.Close).RunBy(browser).Body;
        body.CoinCounter(-156, 366);
        body.CloseButton(204, 364, browser.Close).Silent();

        var tray = body.Plate(0, -314, 372, 136);
        browser.picture = tray.Inset(-98, 0, 108, 108).Sprite("hub/decorate", 0, 0, 96, 96);
        browser.label_name = tray.Label("", TextStyles.White(25, Hue.Pink), TextX + 4, 32, 172);
        browser.pageNumber = tray.Tag("", Hue.Pink, 0, 72, 70);
        tray.RoundButton("Left", "icons/left", Hue.Blue, -198, 2, browser.ButtonLeft, 62).Sounding("home/furniture-switch");
        tray.RoundButton("Right", "icons/right", Hue.Blue, 198, 2, browser.ButtonRight, 62).Sounding("home/furniture-switch");

        // Buy, Choose and Keep lie on the same spot at the same size, so whoever shows one has to
        // hide the other two.
        var buy = tray.PriceButton("Buy", WidestPrice, TextX, ButtonY, browser.ButtonBuy, ButtonWidth, ButtonHeight);
        (browser.buttonbuy, browser.buy_coin) = (buy.Node, buy.Label);
        browser.buttonselect = Choice("Choose", Hue.Green, icon: null);
        browser.buttoncurrent = Choice("Keep", Hue.Blue, "icons/tick");
        return browser;

        // Choose and Keep differ in look only: both call ButtonOk, which therefore can't tell from
        // the call which was pressed.
        Node Choice(string name, Hue hue, string? icon) =>
            tray.PillButton(name, name, hue, TextX, ButtonY, browser.ButtonOk, ButtonWidth, ButtonHeight, icon).Node;
    }
}
