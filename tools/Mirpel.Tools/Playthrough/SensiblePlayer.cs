using Mirpel.Game;

namespace Mirpel.Tools;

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

    /// <summary>The board is waiting for a move.</summary>
    public static bool IsToMove => OnScreen.IsInLevel && !LevelDriver.HasEnded && LevelDriver.IsAtRest;

    /// <summary>Null when there is nothing to do but wait.</summary>
    /// <param name="destination">The scene to go to.</param>
    public Gesture? NextGesture(string destination = SceneNames.Level)
    {
        var buttons = OnScreen.Buttons();
        foreach (var path in ButtonsTowards(destination))
            if (buttons.Find(button => OnScreen.IsCalled(button, path)) is { } button) return Gesture.ClickOn(button);

        return OnScreen.IsInLevel && NextSwap() is var (from, to) ? new(LevelDriver.PointOf(from), LevelDriver.PointOf(to)) : null;
    }

    static string[] ButtonsTowards(string destination) => (Scene.Current.Name, destination) switch
    {
        var (here, there) when here == there => WaysOut,
        (SceneNames.Level, _) => ["ConfirmQuit", "Quit", .. WaysOut, "Pause"],
        (SceneNames.Home, SceneNames.Level) => [.. WaysOut, "Start"],
        (SceneNames.Home, _) => [.. WaysOut, "Menu", "Start"],
        (SceneNames.Menu, SceneNames.BentMap) => ["Start", .. WaysOut, "World"],
        (SceneNames.Menu, SceneNames.ScrollingMap) => [.. WaysOut, "Map"],
        (SceneNames.Menu, _) => [.. WaysOut, "Home"],
        _ => [.. WaysOut, "Menu"],
    };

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
