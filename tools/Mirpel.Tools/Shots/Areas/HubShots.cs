/*
 * Pictures the panels laid over the cats' home. Most shots go through Panel, which calls Visit,
 * which calls ComeHome: the saved state is set, the home opened, and the named buttons are pressed
 * in turn. Shots that need more set their flags before the home opens or go on after it. The
 * guided first visit has its own method, since it needs a state that ComeHome would replace.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>The controls and panels of the cats' home.</summary>
sealed class HubShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hub-first-visit", game => game.Open(SceneNames.Home, 11)),
        new("hub-guide", Guide),
        Panel("hub-main"),
        new("hub-panned", game =>
        {
            ComeHome(game);
            var middle = App.ViewSize * new Vector2(0.5f, 0.55f);
            // Dragging right brings the left side into view, hence sign 1 for left. The second
            // drag starts from where the first ended, not from the middle of the room.
            foreach (var (side, sign) in new[] { ("left", 1), ("right", -1) })
            {
                game.Pointer.Drag(middle, middle + new Vector2(sign * App.ViewSize.X * 0.9f, 0), frames: 12);
                game.RunFor(1.5f);
                game.Snap(side);
            }
        }),
        Panel("hub-lives", "Lives"),
        Panel("hub-coins", "Coins"),
        Panel("hub-food", "Food"),
        Panel("hub-missions", "Missions"),
        Panel("hub-settings", "Settings"),
        Panel("hub-volume", "Settings", "Volume"),
        Panel("hub-cats", "AddButton"),
        Panel("hub-cat-locked", "AddButton", "Cat9"),
        Panel("hub-decorate", "Decorate"),
        Panel("hub-browser", "Decorate", "Panel_Decorate/Wall", "Right"),
        Panel("hub-browser-table", "Decorate", "Panel_Decorate/Table"),
        new("hub-furniture-reward", game =>
        {
            // Set before the home opens, for the reward is given on arrival.
            Commondata.PassNewLevel = true;
            ComeHome(game);
        }),
        new("hub-lives-refill", game =>
        {
            ComeHome(game);
            Scene.Current.Interface.LivesPanel(Scene.Require<HeartUIManager>(), () => { }).Node.Active = true;
            game.RunFor(1);
        }),
        new("hub-loading", game =>
        {
            ComeHome(game);
            game.Pointer.Click("Start");
            // Kept short to catch the loading screen before the next scene replaces it.
            game.RunFor(0.25f);
        }),
        new("hub-testing-aids", game =>
        {
            // The restart comes first, so that the visit sets its data in the restarted game.
            game.Restart(settings => settings.TestingAids = true);
            Visit(game, "Settings");
        }),
        new("hub-wheel", game =>
        {
            Visit(game, "Spin");
            game.Snap();
            game.Pointer.Click("PanelLucky/Spin");
            game.RunFor(3);
            game.Snap("turning");
            // How long the wheel turns is left to the game, so the shot waits for the prize
            // itself.
            game.RunUntil(() => game.Shows("Prize"));
            game.RunFor(1.5f);
            game.Snap("prize");
        }),
    ];

    /// <summary>
    /// Without buttons it shows the bare home.
    /// </summary>
    static Shot Panel(string name, params string[] buttons) => new(name, game => Visit(game, buttons));

    /// <summary>
    /// Each button has to be on screen once the one before is pressed; a name with a slash picks
    /// the one inside that panel.
    /// </summary>
    static void Visit(Studio game, params string[] buttons)
    {
        ComeHome(game);
        foreach (var button in buttons) game.Pointer.Click(button);
        game.RunFor(1);
    }

    static void ComeHome(Studio game)
    {
        const int Cats = 4;

        // The same stock for each visit: 25 levels passed, 3 lives, 12 portions of food and cats 0
        // to 3. A shot that wants other values must write them after this.
        var hub = GameDataManager.Instance;
        TestGame.PassLevels(hub, 25);
        hub.setHeartNum(3);
        (hub.CatFood, hub.SelectCatNumber, FirstVisit.Stage) = (12, Cats, FirstVisit.Guided);
        for (var id = 0; id < Cats; id++) hub.SetCatSelected(id, true);
        App.Settings.SetInt("FirstSelectCat", 2);
        game.Open(SceneNames.Home, 2);
    }

    static void Guide(Studio game)
    {
        TestGame.PassLevels(GameDataManager.Instance, 1);
        (FirstVisit.Stage, Commondata.PassNewLevel) = (FirstVisit.IntroSeen, true);
        game.Open(SceneNames.Home, 2.5f);
        game.Snap("0-cat-walks-in");
        game.RunFor(3.5f);
        game.Snap("1-cat-arrived");
        // Pictures go on from the two above: step 0 gives 2-after-ok, and the last is
        // 5-after-close, so sorting by name keeps the order.
        foreach (var (step, button) in new[] { "OK", "AddButton", "Cat0", "Close" }.Index())
        {
            game.Pointer.Click(button);
            game.RunFor(1);
            game.Snap($"{step + 2}-after-{button.ToLowerInvariant()}");
        }
    }
}
