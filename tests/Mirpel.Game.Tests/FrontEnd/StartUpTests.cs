/*
 * Follows the game from its first frame to the home and checks what happens when its save, its
 * data or its settings are damaged. A damaged save is restored and the player is told; a damaged
 * data resource stops the start with a single line; faulty settings are reported and replaced by
 * defaults. The resource tests change files in the host before MirpelGame.Start reads them, while
 * the settings tests call GameSettings.Parse directly. Other tests cover the loading bar, the
 * scene shortcuts for testing and the layout on different screen shapes.
 */
using System.Text.RegularExpressions;
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_splash_leads_through_a_filling_bar_and_a_fade_to_the_home()
    {
        using var game = new TestGame();
        game.RunUntilScene(SceneNames.Loading);
        // The splash lasts one second of game time.
        Assert.Equal(1, Time.Now, tolerance: 0.1);

        var loading = LoadingSceneManager.main!;
        game.RunFor(0.3f);
        // 0.6 after 0.3 seconds means that the bar takes about half a second to fill.
        Assert.Equal(0.6f, loading.LoadingProgressBar.Fill, tolerance: 0.1f);
        game.RunFor(0.6f);
        // After 0.9 seconds the bar is full, but the fade has not begun yet.
        Assert.Equal((1, false), (loading.LoadingProgressBar.Fill, loading.Fader!.Node.Active));

        game.RunUntilScene(SceneNames.Home);
        Assert.Equal(2.25, Time.Now, tolerance: 0.15);
        // The fade must be complete when the home takes over, or the change would be seen. The
        // loading manager is still held here, so it can be read after its scene has ended.
        Assert.Equal(1, loading.Fader.Color.A, tolerance: 0.1f);
    }

    [Fact]
    public void The_player_hears_of_a_damaged_save_and_then_once_of_a_full_disk()
    {
        var files = new MemoryFileStore();
        // The save is cut off but its backup can be read, which gives the first notice. The store
        // refuses to write, which gives the second.
        files.WriteText(SaveFile.Name, "{ cut");
        files.WriteText(SaveFile.BackupName, """{ "records": {}, "settings": {} }""");
        files.IsReadOnly = true;
        using var game = new TestGame(host: new() { Files = files });
        game.RunUntilScene(SceneNames.Loading);
        // The notices must wait, as the loading scene is about to be replaced.
        Assert.False(game.Shows("SaveNotice"));

        // The order matters: the second notice is awaited only after the first has been answered.
        foreach (var title in new[] { "Save restored", "Cannot save" })
        {
            game.RunUntil(() => game.Texts.Contains(title));
            game.Pointer.Click("SaveNotice/OK");
        }

        // A change to the coins gives the game a reason to save again. That fails too, but the
        // player has been told once and must not be asked again.
        game.Hub.addConin_Count(1);
        game.RunFor(2);
        Assert.False(game.Shows("SaveNotice/OK"));
    }

    [Fact]
    public void The_slider_loader_opens_the_second_scene_only_when_its_slider_is_full()
    {
        using var game = new TestGame(SceneNames.AdsTest);
        var slider = Scene.Current.Interface.Child("Loader").Add(new Slider(100));
        slider.Node.Add<LoadSceneScript>();

        // 90 steps are not enough to fill the slider, so the scene must still be the first one.
        game.Step(90);
        Assert.Equal(SceneNames.AdsTest, Scene.Current.Name);
        game.RunUntilScene(SceneNames.Home);
        Assert.Equal(1, slider.Value);
    }

    [Theory]
    [InlineData("Scenes/StartScene", SceneNames.Menu)]
    [InlineData("Scenes/map", SceneNames.ScrollingMap)]
    [InlineData("Scenes/LevelScene", SceneNames.BentMap)]
    [InlineData("Scenes/InDoorScene", SceneNames.Home)]
    [InlineData("Home", SceneNames.Home)]
    public void The_testing_aid_leads_straight_to_each_screen(string button, string scene)
    {
        using var game = new TestGame(SceneNames.AdsTest, adjust: settings => settings.TestingAids = true);
        game.Pointer.Click(button);
        game.RunUntilScene(scene);
    }

    [Theory]
    [InlineData(600, 1000, 1, 5, 1)]
    [InlineData(720, 1280, 1, 26, 1)]
    [InlineData(750, 1000, 0.8125f, 5, 1.25f)]
    [InlineData(1200, 1000, 0.5f, 5, 2)]
    public void Layouts_fit_the_screen(int width, int height, float panelScale, float cameraSize, float backgroundScale)
    {
        using var game = new TestGame();
        var (root, screen) = (Scene.Current.Root, new Vector2(width, height));
        // The usable area ends at 90 % of the height, as under a notch.
        GameData.SaveArea = new(Vector2.Zero, screen with { Y = 0.9f * height });
        var (panel, background, top) = (root.Child("Panel"), root.Child("Background"), root.Child("Top"));
        var camera = root.Add<Camera>();
        panel.Add(new UIPanelAdapt { ScreenSize = screen });
        root.Add(new CameraAdapt { ScreenSize = screen, widgetCamera = camera });
        root.Add(new CameraAdjust { ScreenSize = screen, IsSetBg = true, BgTrans = background });
        root.Add(new UIPosition { ScreenSize = screen, ContainerWidget = top });

        game.Step();

        Assert.Equal(panelScale, panel.Scale, tolerance: 1e-4f);
        Assert.Equal(cameraSize, camera.HalfHeight);
        // The background grows only on screens wider than 600 to 1000. At 750 to 1000 the ratio is
        // 0.75 instead of 0.6, which gives 1.25; narrower screens keep 1.
        Assert.Equal(backgroundScale, background.Scale, tolerance: 1e-4f);
        // The interface is 480 wide and as high as the screen's shape makes it. The usable area's
        // top is 0.4 of that height above the middle: at 600 by 1000 the height is 800 and the top
        // is at 320.
        Assert.Equal(0.4f * 480 * height / width, top.Y, tolerance: 0.01f);
    }

    /// <summary>
    /// A damaged resource once opened a home with no coins, no lives and a menu without buttons, and faulted every 200 ms.
    /// </summary>
    [Theory]
    [InlineData(DataResources.Main, null, null, "it is missing")]
    [InlineData(DataResources.Main, "(?s)\"PetsDatas\".*", "", "it is not a whole JSON object")]
    [InlineData(DataResources.Main, "\"Get_Mission_Reward\"", "\"Mission\"", "it has no record \"Get_Mission_Reward\"")]
    [InlineData(DataResources.Main, "\"coin_count\"", "\"coins\"",
        "its field \"global_item/coin_count\" is missing or of the wrong type")]
    [InlineData(DataResources.Main, "\"allPetsLv\": \\[[^\\]]*\\]", "\"allPetsLv\": 5",
        "its field \"PetsDatas/allPetsLv\" is missing or of the wrong type")]
    [InlineData(DataResources.FrontEnd, "(?s)\\}\\s*$", "", "it is not a whole JSON object")]
    [InlineData(DataResources.FrontEnd, "\"PetsDatas\"", "\"Pets\"", "it has no record \"PetsDatas\"")]
    public void A_damaged_data_resource_stops_the_start_with_one_line_that_names_it(
        string resource, string? part, string? into, string fault)
    {
        var host = new HeadlessHost();
        string file = $"{resource}.json";
        string shipped = ShippedAssets.ReadResource(file, DataResources.LargestFile)!;
        // A null entry makes the resource missing. Otherwise the shipped text is damaged in one
        // place only, so the message can have just one cause.
        host.Resources[file] = part is null ? null : Regex.Replace(shipped, part, into!);
        using var run = new HeadlessRun(host);

        var refusal = Assert.Throws<StartUpException>(() => MirpelGame.Start());

        Assert.Equal($"Mirpel cannot start: its data resource \"{resource}\" is damaged, as {fault}.", refusal.Message);
        // The refusal must come before anything is built: no data manager may exist and no scene
        // change may be under way.
        Assert.Empty(Scenes.Everything.All<GameDataManager>());
        Assert.False(Scenes.IsChanging);
    }

    /// <summary>
    /// Settings.json linked to an endless device once ended the start out of memory, and a data resource too would. A
    /// resource is read only up to a cap of its kind; one that is longer is refused as a damaged one is.
    /// </summary>
    [Fact]
    public void A_resource_longer_than_any_of_its_kind_is_refused_unread()
    {
        var host = new HeadlessHost();
        // Spaces leave the JSON valid, so its length is the only thing wrong with it. As many
        // spaces as the cap allows, added to any text, go past it.
        string padding = new(' ', MirpelGame.LargestSettings);
        string settings = host.Resources["Settings.json"] = """{ "testingAids": true }""" + padding;
        using (var run = new HeadlessRun(host) { ExpectsErrors = true })
        {
            // Settings that are too long do not stop the start. The game reports them once and
            // runs on defaults, so the testing aids stay off although the text asks for them.
            MirpelGame.Start();
            run.RunUntil(() => Scene.Current.Name == SceneNames.Loading);

            string tooLong = $"Settings.json has {settings.Length} bytes, more than {MirpelGame.LargestSettings}.";
            Assert.Equal([$"Settings.json cannot be read: {tooLong}"], run.Errors);
            Assert.False(GameSettings.Current.TestingAids);
        }

        string file = $"{DataResources.Main}.json";
        // The same padding takes the shipped data past its own cap. The game cannot run without
        // this resource, so here the start is refused.
        host.Resources[file] = ShippedAssets.ReadResource(file, DataResources.LargestFile) + padding;
        using var refused = new HeadlessRun(host);
        var refusal = Assert.Throws<StartUpException>(() => MirpelGame.Start());
        // The number of bytes is left open because it depends on the size of the shipped resource.
        Assert.Matches($"^Mirpel cannot start: its data resource \"{DataResources.Main}\" is damaged, as it cannot be read: "
            + $"{file} has \\d+ bytes, more than {DataResources.LargestFile}\\.$", refusal.Message);
    }

    [Theory]
    [InlineData("""{ "testingAid": true }""")]
    [InlineData("""{ "testingAids": true, "ads": null }""")]
    [InlineData("{")]
    [InlineData("""{ "testingAids": true, "promotion": { "games": ["Tiny Rocket,example.game3", null] } }""")]
    [InlineData("""{ "testingAids": true, "ads": { "filled": [null] } }""")]
    public void Settings_with_a_mistake_are_reported_and_switch_nothing_on(string json)
    {
        using var run = new HeadlessRun { ExpectsErrors = true };

        var settings = GameSettings.Parse(json);

        // One mistake gives one error and discards the whole text. Even where "testingAids" is
        // valid and true, it must not take effect beside a faulty entry.
        Assert.Single(run.Errors);
        Assert.False(settings.TestingAids);
        Assert.Empty(settings.Ads.Filled);
        Assert.Empty(settings.Promotion.Games);
    }

    /// <summary>
    /// 200,000 games and a name of 2 MB once froze the menu for 9 s. The settings are held to the caps of a downloaded list.
    /// </summary>
    [Theory]
    [MemberData(nameof(SettingsAtTheirCaps))]
    public void Settings_past_the_caps_of_a_downloaded_list_are_reported_and_switch_nothing_on(string json, string? fault)
    {
        // Errors are expected only in the cases that name a fault, so a text exactly at its cap
        // has to pass without any.
        using var run = new HeadlessRun { ExpectsErrors = fault is not null };

        var settings = GameSettings.Parse(json);

        Assert.Equal(fault is null ? [] : [$"Settings.json cannot be read: {fault}"], run.Errors);
        // Every text switches the testing aids on, so this shows whether it was accepted as a
        // whole or refused as a whole.
        Assert.Equal(fault is null, settings.TestingAids);
    }

    /// <summary>
    /// Pairs settings with the fault they must be reported for, or with null where they are just
    /// within the caps. The faulty ones go past a single cap, mostly by one, so that each cap is
    /// tested by itself.
    /// </summary>
    public static TheoryData<string, string?> SettingsAtTheirCaps()
    {
        var (most, longest) = (MoreAppsDescriptor.MostGames, MoreAppsDescriptor.LongestText);
        var (text, tooLong) = (new string('x', longest), new string('x', longest + 1));
        var (entries, characters) = ($"{most + 1} entries, more than {most}.", $"{longest + 1} characters, more than {longest}.");
        // Shared by two cases, since the cap holds for the part before the comma and for the part
        // after it.
        var part = $"A game of 'promotion.games' has a part of {characters}";
        // One game has only short parts but too many of them. With a cap of 10, its 12 letters and
        // 11 commas make 23 characters, while two full parts and a comma make 21.
        return new()
        {
            { Settings("promotion", $$"""{ "games": [{{List(most, $"{text},{text}")}}] }"""), null },
            { Settings("promotion", $$"""{ "games": [{{List(most + 1, "A,a")}}] }"""), $"'promotion.games' has {entries}" },
            { Settings("promotion", $$"""{ "games": ["{{tooLong}},a"] }"""), part },
            { Settings("promotion", $$"""{ "games": ["A,{{tooLong}}"] }"""), part },
            { Settings("promotion", $$"""{ "games": ["{{string.Join(',', Enumerable.Repeat('a', longest + 2))}}"] }"""),
                $"A game of 'promotion.games' has {2 * longest + 3} characters, more than {2 * longest + 1}." },
            { Settings("promotion", $$"""{ "imageServerUrl": "{{tooLong}}" }"""),
                $"'promotion.imageServerUrl' has {characters}" },
            { Settings("packageId", $"\"{text}\""), null },
            { Settings("packageId", $"\"{tooLong}\""), $"'packageId' has {characters}" },
            { Settings("ads", $$"""{ "bannerUnit": "{{tooLong}}" }"""), $"'ads.bannerUnit' has {characters}" },
            { Settings("ads", $$"""{ "filled": ["{{tooLong}}"] }"""), $"An entry of 'ads.filled' has {characters}" },
            { Settings("achievementIds", $"[{List(most + 1, "a")}]"), $"'achievementIds' has {entries}" },
        };

        // Repeats one quoted entry, separated by commas; the brackets are left to the caller.
        static string List(int count, string entry) => string.Join(", ", Enumerable.Repeat($"\"{entry}\"", count));
        // Wraps one key in an object that also turns the testing aids on, which makes a refusal
        // visible.
        static string Settings(string key, string value) => $$"""{ "testingAids": true, "{{key}}": {{value}} }""";
    }
}
