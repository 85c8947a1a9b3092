using System.Diagnostics.CodeAnalysis;

namespace Mirpel.Game;

/// <summary>On every piece's visual: turns a drag onto a neighbour, or two taps side by side, into a swap request.</summary>
public sealed class PieceTracker : Component, IPointerHandler
{
    /// <summary>The cell on which the press began, while that press may still become a drag.</summary>
    static Board? dragOrigin;

    GamePiece piece = null!;

    /// <summary>Where the piece was when it was pressed. A dragged piece slides under the pointer, and that is no tap.</summary>
    Board? pressedOn;

    static PieceTracker() => Run.ResetsWith(() => dragOrigin = null);

    /// <summary>The grid position of the cell that the piece is in now.</summary>
    public int[] arrayRef => piece.master.arrayRef;

    [MemberNotNullWhen(true, nameof(dragOrigin))]
    static bool isBeingDragged => dragOrigin is not null;

    static GameManager gm => ZTBUtils.gm;

    public void OnPointerDown()
    {
        pressedOn = dragOrigin = gm.TakesInput ? piece.master : null;
        if (pressedOn is not null) gm.MarkCell(pressedOn);
    }

    public void OnPointerEnter()
    {
        if (!gm.TakesInput || !isBeingDragged || dragOrigin == piece.master) return;

        var origin = dragOrigin;
        dragOrigin = null;
        if (origin.allNeighbourBoards.Contains(piece.master)) gm.draggedFromHere(origin.arrayRef, arrayRef);
    }

    public void OnPointerUp()
    {
        dragOrigin = null;
        // A press that became neither a swap nor a tap leaves the marker with the selection, if there is one.
        gm.MarkCell(gm.CellAt(Commondata.PieceX, Commondata.PieceY));
    }

    public void OnClick()
    {
        var cell = piece.master;
        if (!gm.TakesInput || pressedOn != cell) return;

        // Taps side by side mean the same neighbours as a drag. On hexagons two of the six differ in both coordinates, so a
        // rule of one step in one coordinate would leave a tap on those doing nothing.
        if (gm.CellAt(Commondata.PieceX, Commondata.PieceY) is { } selected && selected.allNeighbourBoards.Contains(cell))
        {
            gm.draggedFromHere(arrayRef, [Commondata.PieceX, Commondata.PieceY]);
            return;
        }
        ZTBRelay.onPieceClick(cell.X, cell.Y);
        (Commondata.PieceX, Commondata.PieceY) = (cell.X, cell.Y);
        gm.MarkCell(cell);
    }

    internal static void Attach(Node visual, GamePiece owner)
    {
        (visual.Get<PieceTracker>() ?? visual.Add<PieceTracker>()).piece = owner;
        ZTBUtils.MakeTouchable(visual);
    }
}
