using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>
/// Knows, on any screen, what to do to get into the next level and through it. It spends no coins and remembers nothing, so it
/// can take over at any moment, with or without a window.
/// </summary>
public sealed class SensiblePlayer(Dice dice)
{
    /// <summary>Of the buttons that can be reached, the first in this list is pressed.</summary>
    static readonly string[] WayOn =
    [
        "CloseAd", "SkipAd", "OK", "Skip", "Resume", "PlayOn", "GiveUp", "Next", "Again", "Close", "Start",
    ];

    /// <summary>The board is waiting for a move.</summary>
    public static bool IsToMove => OnScreen.IsInLevel && !LevelDriver.HasEnded && LevelDriver.IsAtRest;

    /// <summary>Null when there is nothing to do but wait.</summary>
    public Gesture? NextGesture()
    {
        var buttons = OnScreen.Buttons();
        foreach (var path in WayOn)
            if (buttons.Find(button => OnScreen.IsCalled(button, path)) is { } button) return Gesture.ClickOn(button);

        return OnScreen.IsInLevel && NextSwap() is var (from, to) ? new(LevelDriver.PointOf(from), LevelDriver.PointOf(to)) : null;
    }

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
