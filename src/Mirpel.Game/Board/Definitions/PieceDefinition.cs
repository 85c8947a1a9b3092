namespace Mirpel.Game;

/// <summary>
/// The base of every piece kind. A kind is shared behaviour; the state of one piece is its <see cref="GamePiece"/>.
/// </summary>
public abstract class PieceDefinition : Component
{
    const float ReleaseSeconds = 0.5f;

    /// <summary>The match pass looks for this kind's pattern.</summary>
    public bool createdByMatch = true;

    /// <summary>Never part of a match, and not counted by colour. Line specials and bombs are not flagged: they match.</summary>
    public bool isSpecial;

    public bool isDestructible = true;
    public bool allowGravity = true;

    /// <summary>Pieces slide diagonally past this one, as they do past a solid cell.</summary>
    public bool landslideEffect;

    /// <summary>Resets and reshuffles leave the piece as it is.</summary>
    public bool ignoreReset;

    /// <summary>The piece is not fired with the specials that are left at the end of a won level.</summary>
    public bool ignorePopSpecial;

    /// <summary>Points for each piece destroyed by this kind's match or power.</summary>
    public int scorePerCube;

    /// <summary>The kind's visuals by colour slot.</summary>
    public Template[] skin = [];

    readonly List<Board> runX = [], runY = [], runTRBL = [], runTLBR = [];

    protected static GameManager gm => ZTBUtils.gm;

    protected static WinningConditions wc => ZTBUtils.wc;

    /// <summary>
    /// Whether the runs through a cell make this kind's match; if so, the kind removes or converts that cell's piece.
    /// A run leaves out the cell itself, and holds either nothing or at least two cells.
    /// </summary>
    public abstract bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL,
        List<Board> linkedCubesTLBR);

    /// <summary>Fires the piece's power. True, or marking the piece, keeps it on the board for a timed destruction.</summary>
    public virtual bool performPower(int[] arrayRef) => false;

    /// <summary>Whether two swapped kinds make a pair power, which is fired when <paramref name="execute"/> is set.</summary>
    public virtual bool powerMatched(
        int posX1, int posY1, int posX2, int posY2, bool execute, PieceDefinition pdMain, PieceDefinition pdSub) => false;

    /// <summary>
    /// The same question by piece, asked second. The swap goes from <paramref name="posA"/> onto the other cell.
    /// </summary>
    public virtual bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp) => false;

    public virtual void onGameStart(Board board) { }

    /// <summary>The piece's visual has been made, and is not yet placed or scaled.</summary>
    public virtual void onPieceCreated(GamePiece gp) { }

    /// <summary>Destroyed by anything but a match.</summary>
    public virtual void onPieceDestroyed(GamePiece gp) { }

    /// <summary>Collected by a colour bomb, which has already sent the goal icon on its way.</summary>
    public virtual void onPieceDestroyed_sign(GamePiece gp) { }

    /// <summary>Destroyed in a match; its goal icon leaves after <paramref name="waittime"/> seconds.</summary>
    public virtual void onPieceDestroyed(GamePiece gp, float waittime) { }

    public virtual void onPieceClicked(GamePiece gp) { }

    public virtual void onPlayerMove(Board board) { }

    public virtual void onBoardStabilize(Board board) { }

    /// <summary>A match next to the cell, or a hit on it, has splashed the piece.</summary>
    public virtual void splashDamage(Board board) { }

    /// <summary>The visual of a colour slot; a kind with fewer looks shows its last.</summary>
    public virtual Template getSkin(int slot) => skin[Math.Min(slot, skin.Length - 1)];

    /// <summary>The kind that claims a refill, or null to leave it to the kinds further down the list.</summary>
    public virtual PieceDefinition? chanceToSpawnThis(int x, int y) => null;

    public virtual int skinToUseDuringSpawn(int x, int y) => 0;

    /// <summary>Adjusts a visual after it has been placed and scaled.</summary>
    public virtual void extraPiecePositioning(Node visual) { }

    /// <summary>Brings a stand-in for the piece's visual up to date, where the skin alone does not tell all.</summary>
    public virtual void DressCopy(GamePiece gp, Node copy) { }

    /// <summary>Scans one cell for the kind at <paramref name="checkNum"/>. True when nothing was matched.</summary>
    public virtual bool checkPattern(int xPos, int yPos, int checkNum)
    {
        var cell = gm.board[xPos, yPos];
        if (!gm.pieceTypes[checkNum].createdByMatch || !cell.canBeMatched() || cell.pd is PopPieceOff) return true;

        bool hexagon = gm.boardType == BoardType.Hexagon;
        FindRun(runY, cell, BoardDirection.Top);
        FindRun(runX, cell, hexagon ? BoardDirection.Null : BoardDirection.Left);
        FindRun(runTLBR, cell, hexagon ? BoardDirection.TopLeft : BoardDirection.Null);
        FindRun(runTRBL, cell, hexagon ? BoardDirection.TopRight : BoardDirection.Null);
        return gm.validateMatch(checkNum, xPos, yPos, runX, runY, runTRBL, runTLBR);
    }

    /// <summary>Releases a destroyed piece's visual a moment later, unless the piece has a new kind by then.</summary>
    public virtual void DelayDestory(GamePiece gp)
    {
        gp.master.isFalling = true;
        StartRoutine(DestoryPiece(gp, gp.master));
    }

    /// <summary>Sends one goal icon for each colour goal that the piece counts for, and adds them to the level's tally.</summary>
    protected static void CountColourGoal(GamePiece gp, float waittime)
    {
        for (int goals = gm.ColourGoalsFor(gp.slotNum); goals > 0; goals--)
            gm.CountGoal(GoalKind.Colour, gp.VisualPosition, gp.slotNum, waittime);
    }

    static IEnumerable<Wait> DestoryPiece(GamePiece gp, Board cell)
    {
        int stamp = cell.BusyStamp;
        yield return Wait.Seconds(ReleaseSeconds);
        // By now the cell may be held by a freeze, a booster or a falling piece, and is then theirs to free. A refill can
        // land and the board settle within this wait: unsettling it then would close the input gate for a pass, and the
        // player's swap in that moment would be dropped although the cell marker showed.
        if (cell.BusyStamp == stamp)
        {
            cell.isFalling = false;
            gm.Unsettle();
        }
        gp.DestroyThisPiece();
    }

    static void FindRun(List<Board> run, Board cell, BoardDirection axis)
    {
        run.Clear();
        cell.WalkRun(axis, cell.piece!.slotNum, run);
        cell.WalkRun(axis.Opposite(), cell.piece.slotNum, run);
        if (run.Count < 2) run.Clear();
    }
}
