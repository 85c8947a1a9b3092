using System.Diagnostics.CodeAnalysis;

namespace Mirpel.Game;

/// <summary>
/// One cell of the grid: its piece, its stack of layers, and the flags by which routines keep out of each other's way.
/// </summary>
public sealed partial class Board
{
    public readonly GameManager gm;

    /// <summary>The grid position {x, y}; y = 0 is the bottom row. The cell's touch trackers share this very array.</summary>
    public readonly int[] arrayRef;

    /// <summary>The centre of the cell in the world, and relative to the engine's node.</summary>
    public Vector3 position, localPos;

    /// <summary>A refill of the cell is under way.</summary>
    public bool isBeingDelayed;

    /// <summary>With delayed gravity, the next refill of the cell waits first.</summary>
    public bool mustWait = true;

    /// <summary>The next change of <see cref="piece"/> leaves the found move and the hint as they are.</summary>
    public bool ignoreNotifyOnce;

    public BoardPanel panel;
    public readonly HUDPopUp? scoreHUD;

    public Board(GameManager engine, int[] gridPosition, Vector3 localPosition)
    {
        gm = engine;
        arrayRef = gridPosition;
        localPos = localPosition;
        position = gm.Node.ToWorld(localPos);
        scoreHUD = MakeScoreLabel();
        setupPanelsAndPieces();
    }

    public int X => arrayRef[0];

    public int Y => arrayRef[1];

    /// <summary>
    /// The piece is moving, being destroyed or frozen by a power: the cell is not matched, refilled or swapped.
    /// </summary>
    public bool isFalling
    {
        get;
        set
        {
            // Runs and refills that a busy cell held up are looked for again.
            if (field && !value) isActive = true;
            field = value;
            BusyStamp++;
        }
    }

    /// <summary>Changes with every write of <see cref="isFalling"/>, so a routine can tell that another has taken over.</summary>
    internal int BusyStamp { get; private set; }

    /// <summary>The cell has changed, and the next match pass must scan it.</summary>
    public bool isActive
    {
        get;
        set
        {
            field = value;
            if (value) gm.NoteCellChanged();
        }
    }

    /// <summary>The piece object. An empty cell has none, or one without a kind.</summary>
    public GamePiece? piece
    {
        get;
        set
        {
            field = value;
            if (!ignoreNotifyOnce) gm.notifyBoardHasChanged();
            isActive = true;
            ignoreNotifyOnce = false;
            value?.master = this;
        }
    }

    [MemberNotNullWhen(true, nameof(piece), nameof(pd))]
    public bool isFilled => piece is not null && pd is not null;

    /// <summary>The kind of the piece; null in an empty cell.</summary>
    public PieceDefinition? pd => piece?.pd;

    /// <summary>The kind of the top layer.</summary>
    public PanelDefinition pnd => panel.pnd;

    public bool justCreated => isFilled && piece.justCreated;

    /// <summary>The piece waits for a timed destruction.</summary>
    public bool IsMarked => piece is { markedForDestroy: true };

    /// <summary>Makes the visuals, once the level's layout has been applied.</summary>
    public void init()
    {
        piece?.init();
        panel.initPanels();
    }

    public void onGameStart()
    {
        pd?.onGameStart(this);
        pnd.onGameStart(this);
    }

    /// <summary>The piece may leave the cell by falling.</summary>
    [MemberNotNullWhen(true, nameof(piece))]
    public bool allowGravity() => panel.isStealable() && isFilled && !isFalling && pd.allowGravity;

    // The layer is asked first, whatever the cell holds: a portal passes its piece on when it is asked.
    public bool replacementNeeded() => panel.allowsGravity() && IsVacant;

    /// <summary>Empty, and nothing is on its way in.</summary>
    public bool IsVacant => !isBeingDelayed && !isFilled && !isFalling;

    [MemberNotNullWhen(true, nameof(piece), nameof(pd))]
    public bool canBeMatched() =>
        isFilled && !isFalling && !piece.justCreated && !piece.markedForDestroy && !pd.isSpecial && panel.isMatchable();

    [MemberNotNullWhen(true, nameof(piece), nameof(pd))]
    public bool canBeMatched(SubBoardPanel wall) => wall.isMatchable() && canBeMatched();

    /// <summary>
    /// Counts the pieces of a colour that continue a line from this cell, and adds their cells to a list if given.
    /// </summary>
    public int WalkRun(BoardDirection direction, int slot, List<Board>? run = null)
    {
        int count = 0;
        for (var cell = boardEnumToReference(direction); cell is not null; cell = cell.boardEnumToReference(direction))
        {
            if (!cell.canBeMatched(cell.getSubPanelFrom(direction.Opposite())!)) break;
            if (cell.piece.slotNum != slot || cell.pd is PopPieceOff) break;
            run?.Add(cell);
            count++;
        }
        return count;
    }

    /// <summary>Follows a change of the cell size or of the engine's position. The piece's visual is not moved.</summary>
    public void refreshBoardPosition()
    {
        localPos = gm.LocalPositionOf(X, Y);
        position = gm.Node.ToWorld(localPos);
        scoreHUD?.Node.Position = position;
        scoreHUD?.init();
        if (isFilled) piece.position = position;
        panel.createPanels();
    }

    /// <summary>Points the layers' trackers at this cell. A piece's tracker asks its piece, and needs no telling.</summary>
    public void SetPanelTrackerArrayRef()
    {
        panel.defaultPanel?.Get<PanelTracker>()?.arrayRef = arrayRef;
        foreach (var layer in panel.pi) layer.Visual?.Get<PanelTracker>()?.arrayRef = arrayRef;
    }

    /// <summary>A normal piece on a plain layer, until the level's layout says otherwise.</summary>
    [MemberNotNull(nameof(panel))]
    void setupPanelsAndPieces()
    {
        piece = new GamePiece(gm.pieceTypes[PieceIndex.Normal], this, gm.ranType(), position);
        panel = new BoardPanel(gm.panelTypes[LayerIndex.Plain], 0, this);
    }

    HUDPopUp? MakeScoreLabel()
    {
        if (ZTBUtils.vm.scoreHUD is not { } template)
        {
            Log.Info("No scoreHUD prefab detected...");
            return null;
        }

        var label = template.Instantiate(gm.Node, position);
        var popUp = label.Get<HUDPopUp>();
        if (popUp is null) Log.Info("scoreHUD 'HUDPopUp' script missing from prefab~!!");
        return popUp;
    }
}
