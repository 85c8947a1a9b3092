namespace Mirpel.Game;

public sealed partial class GameManager
{
    /// <summary>Seconds between the goal icons of one run.</summary>
    const float RunIconStep = 0.2f;

    /// <summary>In a combo, points are multiplied by the base, and by one more for every so many matches.</summary>
    const double ComboBase = 1.5, MatchesPerFactor = 10;

    public long score;
    public int currentCombo, maxCombo;

    /// <summary>The combo is shown only while this is set.</summary>
    public ComboPopUp? comboScript;

    /// <summary>Destroyed pieces by colour slot.</summary>
    public readonly int[] matchCount = new int[9];

    Routine? comboDisplay;

    /// <summary>
    /// One match pass. Kinds later in the list get the first chance at every changed cell, so stronger patterns win.
    /// </summary>
    public void boardChecker()
    {
        DotCheckBoard = true;
        for (int checkNum = pieceTypes.Length - 1; checkNum >= 0; checkNum--)
        {
            foreach (var cell in Cells)
            {
                bool isDue = cell.isActive && cell.isFilled;
                if (checkNum == 0) cell.isActive = false;

                if (cell.IsMarked || (isDue && (cell.isFalling || !pieceTypes[checkNum].checkPattern(cell.X, cell.Y, checkNum))))
                    DotCheckBoard = false;
            }
        }
    }

    /// <summary>Lets a kind judge the runs through a cell, and resolves its match. True when there was none.</summary>
    public bool validateMatch(
        int checkNum, int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL,
        List<Board> linkedCubesTLBR)
    {
        var kind = pieceTypes[checkNum];
        if (!kind.matchConditions(xPos, yPos, linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR)) return true;

        increaseCombo();
        increaseScore(kind.scorePerCube, xPos, yPos);
        splashFromHere(xPos, yPos);
        foreach (var run in (ReadOnlySpan<List<Board>>)[linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR])
            ClearRun(run, kind.scorePerCube);
        DotCheckGravity = false;
        return false;
    }

    public void increaseCombo()
    {
        currentCombo++;
        ZTBRelay.onCombo();
        if (currentCombo >= 2 && comboScript is not null)
        {
            comboDisplay?.Stop();
            comboDisplay = gum.StartRoutine(gum.displayCombo(currentCombo));
        }
        maxCombo = Math.Max(maxCombo, currentCombo);
    }

    /// <summary>Scores at a cell, with the bonus of the running combo.</summary>
    public void increaseScore(int num, int x, int y)
    {
        int points = ZTBRelay.onScoreIssue(num, x, y);
        if (currentCombo > 0) points = (int)((currentCombo / MatchesPerFactor + ComboBase) * points);
        if (ZTBUtils.vm.displayScoreHUD) board[x, y].scoreHUD?.display(points);
        score += points;
        gum.updateScoreLable(score);
    }

    /// <summary>Scores at a cell without a bonus, and without telling the HUD.</summary>
    public void increaseScoreNoramal(int num, int x, int y)
    {
        int points = ZTBRelay.onScoreIssue(num, x, y);
        board[x, y].scoreHUD?.display(points);
        score += points;
    }

    void ClearRun(List<Board> run, int points)
    {
        float wait = 0;
        foreach (var cell in run)
        {
            wait += RunIconStep;
            cell.destroyBox(wait);
            splashFromHere(cell.X, cell.Y);
            increaseScore(points, cell.X, cell.Y);
        }
        run.Clear();
    }
}
