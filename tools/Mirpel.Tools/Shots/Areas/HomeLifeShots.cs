/*
 * Follows the cats of the home through what they do by themselves and what a pointer makes them
 * do. Open sets up progress, the number of cats and their strength and energy, then enters the
 * home; Approach waits for a cat that can be reached, and LookAt turns the camera to the place of
 * interest. Because cats act in their own time, shots wait for a state and not for a fixed time
 * before they take a strip. Home and Cats look up the current scene on each use, so they are of
 * use only after the home is open.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>The cats of the home at what they do, and the player's hand among them.</summary>
sealed class HomeLifeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("cats-intro", game =>
        {
            game.Open(SceneNames.Home, seconds: 0.3f);
            game.Strip(8, 1.3f);
        }),
        new("cats-room", game => Open(game, cats: 10).RunFor(25)),
        new("cats-pat", game =>
        {
            // Open is evaluated before Approach, since C# works out the object of a call before
            // its arguments; Approach needs the home to be there.
            Open(game, cats: 1).Pointer.Click(Approach(game).Node);
            game.Strip(4, 0.35f);
        }),
        new("cats-carry", game =>
        {
            // Pressed and not released, so the cat stays in the hand throughout the strip.
            Open(game, cats: 1).Pointer.Press(ScriptedPointer.PointOf(Approach(game).Node));
            game.RunFor(0.4f);
            game.Strip(4, 0.45f);
        }),
        new("cats-guide", Guide),
        new("cats-bubbles", Bubbles),
        new("cats-meal", game =>
        {
            GameDataManager.Instance.CatFood = 3;
            // No strength makes the cats want to eat; the food was set just before, one portion
            // for each press below.
            Open(game, cats: 4, strength: 0);
            for (var portion = 0; portion < 3; portion++) game.Pointer.Click("FoodPot");
            game.RunFor(0.9f);
            game.Snap("pour");
            game.RunUntil(() => Home.CatsEating.Count == Home.MaxEating, 60);
            game.RunFor(1);
            game.Snap("eat");
        }),
        new("cats-fight", game =>
        {
            // Low energy for all five cats, then a wait until any of them has its fight box on.
            Open(game, cats: 5, energy: 10).RunUntil(() => Cats.Any(cat => cat.FightBox.Active), 200);
            LookAt(Home.SleepPoint);
            game.Strip(4, 0.6f);
        }),
        new("cats-table", game =>
        {
            var cat = Approach(Open(game, cats: 1));
            game.Pointer.Click(cat.Node);
            LookAt(Home.TablePoint);
            // The camera must face the table first, because the point to press is worked out from
            // where the camera stands now.
            game.Pointer.Click(Camera.Main.WorldToView(Home.TablePoint.Position));
            game.RunUntil(() => cat.Node.Require<NavAgent>().Leap is not null);
            // Turned again after the wait, so the strip starts at the table wherever the camera
            // went meanwhile.
            LookAt(Home.TablePoint);
            game.Strip(4, 0.16f);
        }),
    ];

    static CatController Home => CatController.Instance;

    /// <summary>
    /// Evaluated anew at each use, so its content can change between two uses; keep a cat or a list
    /// when the same ones are needed again.
    /// </summary>
    static IEnumerable<CatStateController> Cats =>
        Home.Cats.Where(cat => cat.Active).SelectMany(cat => cat.All<CatStateController>());

    static Studio Open(Studio game, int cats, float strength = 100, float energy = 100)
    {
        var hub = GameDataManager.Instance;
        TestGame.PassLevels(hub, 60);
        // Marks the first visit as guided, so that its lessons do not get in the way of the cats.
        App.Settings.SetInt(FirstVisit.Key, FirstVisit.Guided);
        hub.SelectCatNumber = cats;
        // Cats are numbered from 0: four cats are ids 0 to 3. All is written before the scene
        // opens.
        for (var id = 0; id < cats; id++)
        {
            hub.SetCatSelected(id, true);
            hub.SetCatStength(strength, id);
            hub.SetCatEnergy(energy, id);
        }

        game.Open(SceneNames.Home, seconds: 0.2f);
        return game;
    }

    /// <summary>Waits until the first cat stands still in the middle of the view.</summary>
    static CatStateController Approach(Studio game)
    {
        var cat = Cats.First();
        // The middle is within 1.2 either side of X = 0, and idle is asked too, or a cat walking
        // through would be gone before the press.
        game.RunUntil(() => Math.Abs(cat.Node.Position.X) < 1.2f && cat.Node.Require<CatAnimator>().State == "Idle", 300);
        return cat;
    }

    static void LookAt(Node point) => CameraInDoorController.main.Node.X = point.Position.X;

    static void Guide(Studio game)
    {
        TestGame.PassLevels(GameDataManager.Instance, 1);
        // Starts the guide after the intro; each press below answers the step that the guide has
        // reached, so their order is fixed.
        App.Settings.SetInt(FirstVisit.Key, FirstVisit.IntroSeen);
        game.Open(SceneNames.Home);
        foreach (var button in new[] { "AddButton", "Panels/Cat0", "Close" }) game.Pointer.Click(button);
        game.RunFor(1);
        game.Snap("select");

        var cat = Cats.First();
        game.Pointer.Click(cat.Node);
        game.RunFor(0.6f);
        game.Snap("send");

        game.Pointer.Click(cat.GuideHand(2));
        // The third hand shows that the cat has arrived and may be lifted.
        game.RunUntil(() => cat.GuideHand(3).Active);
        game.RunFor(0.6f);
        game.Snap("lift");

        game.Pointer.Press(ScriptedPointer.PointOf(cat.Node));
        game.RunFor(1.5f);
        game.Snap("drop");
    }

    static void Bubbles(Studio game)
    {
        Open(game, cats: 10).RunFor(6);
        // The three cats nearest the middle, kept in a list because they go on walking and a later
        // query might choose others.
        var thinkers = Cats.OrderBy(cat => Math.Abs(cat.Node.Position.X)).Take(3).ToList();
        // Bubbles that the cats opened by themselves are closed first, leaving just the three
        // wanted.
        foreach (var cat in Cats) cat.PanelBubble.CloseCall();
        foreach (var (cat, thought) in thinkers.Zip([Thought.Words, Thought.Hungry, Thought.Loving]))
            cat.ShowPromptBubble((int)thought);
        game.RunFor(0.5f);
        // The first two bubbles are answered, and the loving one is left as it is.
        foreach (var cat in thinkers.Take(2)) game.Pointer.Click(cat.PanelBubble.Button);
        game.RunFor(0.6f);
    }
}
