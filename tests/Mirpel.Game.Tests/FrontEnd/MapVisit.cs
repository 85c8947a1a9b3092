using Mirpel.Rig;

namespace Mirpel.Game.Tests;

/// <summary>A game that stands on a map, with nothing in the way unless a test asks for it.</summary>
public sealed class MapVisit : TestGame
{
    MapVisit(Action<GameDataManager> prepare, Action<GameSettings>? adjust, HeadlessHost? host)
        : base(SceneNames.Splash, prepare, adjust, host) { }

    /// <summary>The player's reshuffles, wands, blasts, rows and columns.</summary>
    public static int[] Boosters => [.. Booster.All.Select(booster => booster.Count)];

    /// <param name="host">An earlier visit's host makes this a restart, in which the progress is left as it was.</param>
    public static MapVisit Start(
        int passed = 12, int coins = 0, Action<GameDataManager>? prepare = null, Action<GameSettings>? adjust = null,
        HeadlessHost? host = null, string map = SceneNames.ScrollingMap)
    {
        var game = new MapVisit(hub =>
        {
            if (host is null) Furnish(hub, passed, coins);
            prepare?.Invoke(hub);
        }, adjust, host);
        game.RunFor(0.7f);
        game.Open(map);
        return game;
    }

    public void Open(string scene = SceneNames.ScrollingMap)
    {
        Scenes.Load(scene);
        Step(3);
    }

    /// <summary>Clicks each button in turn, and lets what it opens come to rest.</summary>
    public void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Pointer.Click(button);
            RunFor(0.6f);
        }
    }

    public static string[] TextsOf(string path) =>
        [.. Shown(path).First().All<Label>().Where(label => label.IsRunning && label.Text != "").Select(label => label.Text)];

    static void Furnish(GameDataManager hub, int passed, int coins)
    {
        PassLevels(hub, passed);
        hub.addConin_Count(coins - Commondata.coin_count);
        foreach (var booster in Booster.All) booster.Add(-booster.Count);
        hub.SetisRated();
        hub.ChangeLevelLSpin(true);
        hub.ChangeLevelLSnow(true);
        hub.ChangeLevelLCookit(true);
    }
}
