using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>
/// A made-up level under any number, and short cuts to its ends: for looking at and testing the level's screen.
/// </summary>
public static class StagedLevel
{
    public const string NineByNine = """
        # # # # # # # # # # #
        # # # . . # . . # # #
        # # . . . . . . . # #
        # . . . . . . . . . #
        # . . . . . . . . . #
        # . . . . . . . . . #
        # . . . . . . . . . #
        # . . . . . . . . . #
        # . . . . . . . . . #
        # # . . . . . . . # #
        # # # # # # # # # # #
        """;

    /// <summary>
    /// Makes a map the file of a level and chooses it. Unless it is edited, it asks for 12 blue and 9 red in 18 moves.
    /// </summary>
    public static void Choose(HeadlessHost host, int level, Action<WinningConditions>? edit = null, string map = NineByNine)
    {
        host.Resources[LevelMapManager.ResourceOf($"{level}")] = new BoardMap(map).ToLevelFile((_, wc) =>
        {
            (wc.startGameImmediately, wc.isScoreGame, wc.isMultiCollectGame) = (false, false, true);
            (wc.isMaxMovesGame, wc.allowedMoves) = (true, 18);
            (wc.isGetTypesGame, wc.numToGet) = (true, [12, 0, 0, 9, 0, 0, 0, 0, 0]);
            edit?.Invoke(wc);
        });
        GameDataManager.Instance.setLevelNumber(level);
    }

    /// <summary>Counts the colour goals as collected, with a fifth to spare for the third star unless told otherwise.</summary>
    public static void Collect(float share = 1.25f)
    {
        var (gm, wc) = (ZTBUtils.gm, ZTBUtils.wc);
        for (var slot = 0; slot < wc.numToGet.Length; slot++) gm.matchCount[slot] = (int)(wc.numToGet[slot] * share);
        gm.gum.typeCurrentCount = gm.matchCount.Sum();
        gm.increaseScore((int)(4000 * share), 1, 1);
        wc.UpdateUICountLabel();
    }

    public static void UseUpMoves()
    {
        ZTBUtils.gm.moves = ZTBUtils.wc.allowedMoves;
        ZTBUtils.gm.gum.updateMovedLable(0);
    }

    /// <summary>Presses a booster's button and drags it over a cell, without letting go.</summary>
    public static void HoldBooster(HeadlessRun run, int tag, int x, int y)
    {
        run.Pointer.Press(ScriptedPointer.PointOf(HeadlessRun.Shown(Booster.WithTag(tag).Name).Single()));
        run.Pointer.MoveTo(LevelDriver.PointOf(ZTBUtils.gm.board[x, y]));
    }
}
