namespace Mirpel.Game;

/// <summary>A testing aid: one screen from which every promotion can be tried.</summary>
public static class AdsTestScene
{
    const float Left = -98, Right = 98;

    /// <summary>Adds the button that leads here, if the settings switch the testing aids on.</summary>
    public static void AddButton(Node screen, float x, float y)
    {
        if (GameSettings.Current.TestingAids)
            screen.PillButton("AdsTest", "Ads test", Hue.Purple, x, y, () => Scenes.Load(SceneNames.AdsTest), 104, 38);
    }

    internal static void Build(Scene scene)
    {
        var screen = scene.Interface;
        var test = scene.Root.Add<AdsTest>();
        screen.Add(new BackHandler(test.TestScene));
        screen.Sprite("loading/splash");
        var panel = screen.Panel(0, 0, 430, 520);
        panel.Ribbon("Ads test", 0, 260);
        screen.Add(new Fps { fps = screen.Label("", TextStyles.White(20), 200, 380) });

        Entry(panel, "Home", Hue.Green, Left, 170, test.TestScene);
        Entry(panel, "Restart", Hue.Green, Right, 170, test.Back);
        Entry(panel, "Reload", Hue.Green, Left, 104, test.AdsScene);
        Entry(panel, "Clear keys", Hue.Red, Right, 104, test.Clear);
        Entry(panel, "Share picture", Hue.Blue, Left, 38, scene.Root.Add<AndroidNativeShare>().Share);

        if (CrossPromoController.Instance is { } controller)
        {
            test.crossBtn = Entry(panel, "Promotion", Hue.Purple, Left, -28, () => test.ShowPromoWindow(0));
            test.crossBtn.Active = false;
            Entry(panel, "Next promotion", Hue.Purple, Right, -28, controller.UpdatePromoSprite);
            controller.debugText = panel.Inset(0, -200, 380, 56).Label("", TextStyles.Brown(16), 0, 0, 356);
        }

        if (MoreGamesList.Build(screen) is { } list) Entry(panel, "Our games", Hue.Blue, Right, 38, () => list.Active = true);
        MoreGamesPage.Build(screen, 0, -112);
        MoreGamesPopup.Build(screen);
    }

    static Node Entry(Node panel, string text, Hue hue, float x, float y, Action onClick) =>
        panel.PillButton(text, text, hue, x, y, onClick, 184, 52).Node;
}
