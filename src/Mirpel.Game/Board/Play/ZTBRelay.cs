/*
 * Passes board events on through static calls. Game start, a player move and stabilizing go
 * through the cells, then the walls, then the listeners; a click reaches just the kinds of its own
 * cell before its listeners. The board comes from ZTBUtils, so a level must be registered there
 * before a call that reads it. GameManager.Awake does that and then clears the listeners, so a
 * subscription made earlier is lost.
 */
namespace Mirpel.Game;

/// <summary>Forwards the board's events to the kinds on the board, and then to the event's listeners.</summary>
public static class ZTBRelay
{
    public delegate void onEventDelegate();

    public delegate int onEventDelegateScore(int score, int x, int y);

    public delegate void onEventDelegateClick(int x, int y);

    public static event onEventDelegate? dlgOnGameStart, dlgOnPlayerMove, dlgOnBoardStabilize, dlgOnCombo, dlgOnComboEnd;

    public static event onEventDelegate? dlgOnNoMoreMoves, dlgOnBoardReset;

    /// <summary>
    /// Each listener gets the same starting score, so answers do not add up: for 60, with answers
    /// 80 and then 70, the result is 70.
    /// </summary>
    public static event onEventDelegateScore? dlgOnScoreIssue;

    public static event onEventDelegateClick? dlgOnPieceClick, dlgOnPanelClick;

    static ZTBRelay() => Run.ResetsWith(onPreGameStart);

    static GameManager gm => ZTBUtils.gm;

    /// <summary>Drops the listeners of the level before.</summary>
    public static void onPreGameStart()
    {
        // Static events outlive a level's nodes; a handler left here would still be called during
        // the next level.
        dlgOnGameStart = dlgOnPlayerMove = dlgOnBoardStabilize = dlgOnCombo = dlgOnComboEnd = null;
        dlgOnNoMoreMoves = dlgOnBoardReset = null;
        dlgOnPieceClick = dlgOnPanelClick = null;
        dlgOnScoreIssue = null;
    }

    public static void onGameStart()
    {
        foreach (var cell in gm.Cells) cell.onGameStart();
        foreach (var wall in gm.Walls) wall.spnd?.onGameStart(wall);
        dlgOnGameStart?.Invoke();
    }

    public static void onPlayerMove()
    {
        foreach (var cell in gm.Cells)
        {
            // A cell may have no piece kind, but its panel kind must be set.
            cell.pd?.onPlayerMove(cell);
            cell.pnd.onPlayerMove(cell.panel);
        }
        foreach (var wall in gm.Walls) wall.spnd?.onPlayerMove(wall);
        dlgOnPlayerMove?.Invoke();
    }

    public static void onBoardStabilize()
    {
        // Runs first, so the kinds and listeners below find currentCombo at 0.
        onComboEnd();
        foreach (var cell in gm.Cells)
        {
            cell.pd?.onBoardStabilize(cell);
            cell.pnd.onBoardStabilize(cell.panel);
        }
        foreach (var wall in gm.Walls) wall.spnd?.onBoardStabilize(wall);
        dlgOnBoardStabilize?.Invoke();
    }

    /// <summary>Praises a combo of four or more, and starts the count again.</summary>
    public static void onComboEnd()
    {
        var sounds = gm.audioScript;
        // Cases are tried from the top, so 9 fails the first and takes the second; 3 gets no
        // praise but is still reset.
        switch (gm.currentCombo)
        {
            case >= 10: Praise(animType.COMBOAMAZING, sounds.girl_combo, sounds.comboHighestFx); break;
            case >= 8: Praise(animType.COMBOEXCELLENT, sounds.comboHighFx, sounds.girl_combo); break;
            case >= 6: Praise(animType.COMBOGREAT, sounds.comboMidFx, sounds.girl_combo); break;
            case >= 4: Praise(animType.COMBONICE, sounds.comboLowFx, sounds.girl_combo); break;
        }
        gm.currentCombo = 0;
        dlgOnComboEnd?.Invoke();
    }

    public static void onCombo() => dlgOnCombo?.Invoke();

    public static void onNoMoreMoves() => dlgOnNoMoreMoves?.Invoke();

    public static void onBoardReset() => dlgOnBoardReset?.Invoke();

    public static void onPieceClick(int x, int y)
    {
        var cell = gm.board[x, y];
        if (cell.isFilled) cell.pd.onPieceClicked(cell.piece);
        // A click on a cell counts as a panel click too, even when no piece fills it.
        onPanelClick(x, y);
        dlgOnPieceClick?.Invoke(x, y);
    }

    public static void onPanelClick(int x, int y)
    {
        var cell = gm.board[x, y];
        cell.pnd.onPanelClicked(cell.panel);
        dlgOnPanelClick?.Invoke(x, y);
    }

    /// <summary>The score to use: the last listener's answer, or the one given.</summary>
    public static int onScoreIssue(int num, int x, int y) => dlgOnScoreIssue?.Invoke(num, x, y) ?? num;

    static void Praise(animType effect, AudioPlayer.customAudio first, AudioPlayer.customAudio second)
    {
        gm.animScript.doAnim(effect, 0, 0);
        first.play();
        second.play();
    }
}
