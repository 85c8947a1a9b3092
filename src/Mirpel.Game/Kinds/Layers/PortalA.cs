namespace Mirpel.Game;

/// <summary>A portal's entrance: what falls in comes out of the exit of the same strength.</summary>
public sealed class PortalA() : RuledPanel(CellRules.Destructible | CellRules.Solid)
{
    readonly List<BoardPanel> portalA = [];

    /// <summary>The entrance and the exit of each pair, at the same index.</summary>
    readonly List<Board> boardA = [], boardB = [];

    /// <summary>The entrances that are being asked: an exit may lead back to its own entrance.</summary>
    readonly HashSet<Board> asked = [];

    // Slides can carry pieces from an exit back to its entrance, for ever. An entrance that sees a piece come round again,
    // with nothing destroyed in between, closes until something is.
    readonly HashSet<(Board Entrance, GamePiece Piece)> passed = [];
    readonly HashSet<Board> closed = [];
    long scoreAtFirstPass;

    public override void onPanelCreate(BoardPanel bp)
    {
        portalA.AddOnce(bp);
        syncPortals();
    }

    public void syncPortals()
    {
        boardA.Clear();
        boardB.Clear();
        foreach (var entrance in portalA)
        {
            if (Array.Find(gm.Cells, cell => cell.pnd is PortalB && cell.panel.durability == entrance.durability) is not { } exit)
                continue;

            boardA.Add(entrance.master);
            boardB.Add(exit);
        }
    }

    /// <summary>Passes on a piece that rests in the entrance, and answers whether a cell beyond the exit needs another.</summary>
    public override bool allowsGravity(BoardPanel bp)
    {
        var entrance = bp.master;
        int pair = boardA.IndexOf(entrance);
        if (pair < 0 || boardB[pair] is not { pnd: PortalB } exit || getExitPath(exit) is not { } beyond) return false;
        if (!asked.Add(entrance)) return false;

        ForgetPassesIfScored();
        if (entrance.isFilled && !entrance.isFalling && !exit.isFilled) Transfer(entrance, exit, beyond);
        bool isNeeded = gm.countUnfilled(exit.X, exit.Y, true) > 0 && !exit.isFilled && !closed.Contains(entrance);
        asked.Remove(entrance);
        return isNeeded;
    }

    static Board? getExitPath(Board exit) => gm.CellAt(exit.X + gm.currentGravity.Step().X, exit.Y + gm.currentGravity.Step().Y);

    void ForgetPassesIfScored()
    {
        if (gm.score == scoreAtFirstPass) return;

        scoreAtFirstPass = gm.score;
        passed.Clear();
        closed.Clear();
    }

    void Transfer(Board entrance, Board exit, Board beyond)
    {
        if (!passed.Add((entrance, entrance.piece!))) closed.Add(entrance);
        exit.piece = entrance.piece;
        entrance.piece = null;
        exit.piece!.PutHome();
        exit.isFalling = false;
        gm.dropPieces(beyond.X, beyond.Y);
    }
}
