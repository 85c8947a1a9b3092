using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>
/// Knows, on any screen, what to do to get to another, or into the next level and through it. It spends no coins and remembers
/// nothing, so it can take over at any moment, with or without a window.
/// </summary>
public sealed class SensiblePlayer(Dice dice)
{
    /// <summary>What leads out of an ad, a popup or a lesson. Of those that can be reached, the first is pressed.</summary>
    static readonly string[] WaysOut =
    [
        "CloseAd", "SkipAd", "OK", "Skip", "Resume", "PlayOn", "GiveUp", "Tutorial/Next", "WinPanel/Next", "Again", "Take",
        "Prize/Collect", "Done", "Close", "Back", "Cat0", "Introduction/Spin", "Introduction/Stars", "Introduction/Missions",
    ];

    /// <summary>
    /// What plays on after a loss, when the player would rather not give up. A skipped video pays nothing, so it is watched.
    /// </summary>
    static readonly string[] PlayingOn = ["ContinuePanel/Video"];

    /// <summary>The map through which it enters levels; null for the home's start button.</summary>
    public string? Route { get; set; }

    /// <summary>Whether it plays on after a loss, for a video or for coins, instead of giving up.</summary>
    public bool Helps { get; set; }

    /// <summary>How often it tapped a level's button on the world's ground, for reports.</summary>
    public int PadTaps { get; private set; }

    /// <summary>The board is waiting for a move.</summary>
    public static bool IsToMove => OnScreen.IsInLevel && !LevelDriver.HasEnded && LevelDriver.IsAtRest;

    /// <summary>Null when there is nothing to do but wait.</summary>
    /// <param name="destination">The scene to go to.</param>
    public Gesture? NextGesture(string destination = SceneNames.Level)
    {
        var buttons = OnScreen.Buttons();
        foreach (var path in ButtonsTowards(destination))
            if (buttons.Find(button => OnScreen.IsCalled(button, path)) is { } button) return Gesture.ClickOn(button);
        if (Scene.Current.Name == SceneNames.BentMap && destination == SceneNames.Level && Route is not null) return InTheWorld();

        return OnScreen.IsInLevel && NextSwap() is var (from, to) ? new(LevelDriver.PointOf(from), LevelDriver.PointOf(to))
            : null;
    }

    string[] ButtonsTowards(string destination) => (Scene.Current.Name, destination, Route) switch
    {
        (SceneNames.Level, SceneNames.Level, _) when Helps => [.. PlayingOn, .. PaidPlayOn(), .. WaysOut.Except(["SkipAd"])],
        var (here, there, _) when here == there => WaysOut,
        (SceneNames.Level, _, _) => ["ConfirmQuit", "Quit", .. WaysOut, "Pause"],
        (SceneNames.Home, SceneNames.Level, null) => [.. WaysOut, "Start"],
        (SceneNames.Home, _, _) => [.. WaysOut, "Menu", "Start"],
        (SceneNames.Menu, SceneNames.BentMap, _) or (SceneNames.Menu, SceneNames.Level, SceneNames.BentMap) =>
            ["Start", .. WaysOut, "World"],
        (SceneNames.Menu, SceneNames.ScrollingMap, _) or (SceneNames.Menu, SceneNames.Level, SceneNames.ScrollingMap) =>
            [.. WaysOut, "Map"],
        (SceneNames.Menu or SceneNames.AdsTest, _, _) => [.. WaysOut, "Home"],
        (SceneNames.ScrollingMap, SceneNames.Level, not null) => ["PanelPlay/Play", .. WaysOut, $"{LevelNumbers.Next}", "Menu"],

        (SceneNames.BentMap, SceneNames.Level, not null) => ["PanelPlay/Play", .. WaysOut],
        _ => [.. WaysOut, "Menu"],
    };

    /// <summary>
    /// The world's level buttons stand on its ground, where no interface button is: the next one is tapped where the bent
    /// picture shows it. While the popup that the last level left open comes in, there is nothing to do; with the button out of
    /// sight, the way is back to the menu.
    /// </summary>
    Gesture? InTheWorld()
    {
        if (Commondata.isGotoPlayPanel) return null;
        if (NextPadPoint() is { } pad)
        {
            PadTaps++;
            return new(pad, pad);
        }
        return OnScreen.Button("Menu") is { } menu ? Gesture.ClickOn(menu) : null;
    }

    /// <summary>Where a tap reaches the next level's open button on the world's ground, if one does.</summary>
    public static Vector2? NextPadPoint()
    {
        foreach (var (level, point, isOpen) in OnScreen.WorldButtons())
        {
            if (level == LevelNumbers.Next && isOpen && new Rect(Vector2.Zero, App.ViewSize).Contains(point)
                && Input.NodeAt(point)?.Layer != Layers.Interface)
                return point;
        }
        return null;
    }

    /// <summary>Coins for more moves, if that leaves some for the next time.</summary>
    static string[] PaidPlayOn() => Commondata.coin_count >= 2 * Constants.buy_movetime_need_coin ? ["ContinuePanel/Buy"] : [];

    (Board, Board)? NextSwap()
    {
        if (Guidedata.guide_state) return Scene.Require<GuideManager>().obj_thumb.Active ? (Taught(0), Taught(1)) : null;
        if (!IsToMove || LevelDriver.PossibleMoves() is not { Count: > 0 } moves) return null;

        return new SkilledPlayer(LevelGoal.Of(GameDataManager.Instance.getLevelNumber()), dice).Choose(moves);
    }

    static Board Taught(int point)
    {
        var (x, y) = GuideTypeData.CurrentPoint(point);
        return LevelDriver.Engine.board[x, y];
    }
}
