namespace Mirpel.Game;

/// <summary>A testing aid: one screen from which every promotion can be tried.</summary>
public static class AdsTestScene
{
    const float Left = -98, Right = 98;
    const float LoaderY = -372, LoaderWidth = 300, LoaderHeight = 28, LoaderRim = 4;
    const float SceneRowY = -316, SceneButtonGap = 112;

    static readonly string[] DirectScenes = [SceneNames.Menu, SceneNames.ScrollingMap, SceneNames.BentMap, SceneNames.Home];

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

        Entry(panel, "Home", Hue.Green, Left, 170, HomeLoader(screen));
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

        SceneRow(screen);

        if (MoreGamesList.Build(screen) is { } list) Entry(panel, "Our games", Hue.Blue, Right, 38, () => list.Active = true);
        MoreGamesPage.Build(screen, 0, -112);
        MoreGamesPopup.Build(screen);
    }

    // The home comes through the simple loader, whose bar fills while the scene loads behind it.
    static Action HomeLoader(Node screen)
    {
        var loader = screen.Child("HomeLoader", 0, LoaderY);
        loader.Active = false;
        loader.Sprite("kit/bar-track", 0, 0, LoaderWidth, LoaderHeight);
        var fill = loader.Sprite("kit/bar-fill-green", 0, 0, LoaderWidth - 2 * LoaderRim, LoaderHeight - 2 * LoaderRim);
        loader.Add(new Slider(fill.Size.X) { Bar = fill });
        loader.Add(new LoadSceneScript());
        return () => loader.Active = true;
    }

    /// <summary>
    /// Buttons that go straight to a scene. Each of the pickers reads the scene off its own name; the last button loads
    /// the scene that it names when it is clicked.
    /// </summary>
    static void SceneRow(Node screen)
    {
        var row = screen.Child("Scenes", 0, SceneRowY);
        for (var i = 0; i < DirectScenes.Length; i++)
        {
            var button = row.PillButton(DirectScenes[i], "", Hue.Blue, (i - 1.5f) * SceneButtonGap, 0, null, 106, 42).Once();
            if (i < DirectScenes.Length - 1)
            {
                var picker = button.Node.Add(new testLevelSelect { levelLabel = button.Label });
                button.Button.Clicked += picker.levelButtonclick;
            }
            else
            {
                button.Node.Add(new LoadThisLevel { sceneName = DirectScenes[i] });
                button.Label.Text = DirectScenes[i];
            }
        }
    }

    static Node Entry(Node panel, string text, Hue hue, float x, float y, Action onClick) =>
        panel.PillButton(text, text, hue, x, y, onClick, 184, 52).Node;
}
