/*
 * Checks a resting board cell by cell for its piece or gap, its colour match and its layer, then
 * the whole board for ownerless pictures and special counters that are not zero. Results are
 * produced lazily, so enumerate them while the board is still at rest; an empty sequence means
 * that no fault was found.
 */
using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>
/// What must hold on any board at rest. It looks at the scene itself, and uses none of the engine's own searches.
/// </summary>
public static class BoardInvariants
{
    /// <summary>
    /// Allows for rounding in positions and scales, which are floats.
    /// </summary>
    const float Tolerance = 0.01f;

    /// <summary>One line for each thing that is wrong.</summary>
    public static IEnumerable<string> Faults(GameManager gm) =>
        gm.Cells.SelectMany(FaultsOf).Concat(StrayPictures(gm)).Concat(RunningCounters());

    /// <summary>One line for each cell in the middle of a match. Unlike the rest, this holds before play begins.</summary>
    public static IEnumerable<string> Matches(GameManager gm) =>
        gm.Cells.Where(cell => MatchFault(cell) is not null).Select(cell => $"({cell.X}, {cell.Y}) {MatchFault(cell)}");

    static IEnumerable<string> FaultsOf(Board cell)
    {
        // One cell can report up to three faults; checks that pass give null and are dropped by
        // OfType.
        string?[] faults = [cell.isFilled ? PieceFault(cell, cell.piece) : GapFault(cell), MatchFault(cell), LayerFault(cell)];
        return faults.OfType<string>().Select(fault => $"({cell.X}, {cell.Y}) {fault}");
    }

    /// <summary>
    /// Reports only the first fault found. The order matters: the picture is known to exist before
    /// its name, place and size are compared.
    /// </summary>
    static string? PieceFault(Board cell, GamePiece piece)
    {
        if (piece.master != cell) return "holds a piece that belongs to another cell";
        // A panel that starts without a piece may hold one later only if it is empty or a portal.
        if (!cell.pnd.hasStartingPiece && cell.pnd is not (EmptyPanel or PortalA or PortalB)) return "has a piece in its blocker";
        if (piece.markedForDestroy || piece.justCreated) return "holds a piece that is still marked or locked";
        if (piece.thisPiece is not { IsShown: true } visual) return "does not show its piece";
        if (visual.Name != piece.pd!.getSkin(piece.slotNum).Name) return $"shows {visual.Name} for another kind or colour";
        if (Vector2.Distance(visual.LocalPosition.XY(), cell.localPos.XY()) > Tolerance) return "shows its piece somewhere else";
        if (Math.Abs(visual.Scale - cell.gm.size * cell.gm.boxPadding) > Tolerance) return "shows its piece in the wrong size";
        return piece.IsTouchable ? null : "holds a piece that cannot be touched";
    }

    /// <summary>An empty playing cell is a fault when a piece right next to it could fall straight in.</summary>
    static string? GapFault(Board cell)
    {
        if (!cell.pnd.hasStartingPiece || !cell.panel.allowsGravity()) return null;
        // In this mode the gap is a fault whatever its neighbours hold, so no source is looked
        // for.
        if (cell.gm.newPieceMode == NewPieceMethod.Appear) return "was not refilled";

        // Subtracting the gravity step gives the cell that feeds this one: with a step of (0, -1),
        // (3, 4) is fed from (3, 5). Off the board there is no source and so no fault.
        var (x, y) = cell.gm.currentGravity.Step();
        return cell.gm.CellAt(cell.X - x, cell.Y - y) is { } source && source.allowGravity()
            && cell.getSubPanelBetween(source)!.allowsGravity()
                ? "was not refilled"
                : null;
    }

    /// <summary>
    /// Only a cell with its own colour on both sides is reported, so a run of three gives one line
    /// and a run of four gives two.
    /// </summary>
    static string? MatchFault(Board cell)
    {
        if (ColourOf(cell) is not { } colour) return null;

        foreach (var axis in cell.gm.boardType.Axes())
        {
            var (ahead, behind) = (cell.boardEnumToReference(axis), cell.boardEnumToReference(axis.Opposite()));
            if (ColourOf(ahead) == colour && ColourOf(behind) == colour)
                return "is the middle of a match";
        }
        return null;
    }

    /// <summary>
    /// Null means that the cell cannot be part of a match; it also covers neighbours off the board,
    /// and never equals a real colour.
    /// </summary>
    static int? ColourOf(Board? cell) =>
        cell is { pd: { isSpecial: false } and not PopPieceOff } && cell.panel.isMatchable() ? cell.piece!.slotNum : null;

    /// <summary>
    /// Looks only at the last layer in the list, and skips panels that have no skin.
    /// </summary>
    static string? LayerFault(Board cell) =>
        cell.pnd.hasNoSkin || cell.panel.pi[^1].Visual is { IsShown: true } ? null : "does not show its layer";

    static IEnumerable<string> StrayPictures(GameManager gm)
    {
        // Compares the pictures themselves, so a shown leftover is found even where it lies
        // exactly over a proper piece.
        var owned = gm.Cells.Where(cell => cell.isFilled).Select(cell => cell.piece!.thisPiece).ToHashSet();
        return gm.pieceManager.Children
            .Where(visual => visual.IsShown && !owned.Contains(visual))
            .Select(visual => $"{visual.Name} at {visual.LocalPosition} has no piece");
    }

    static IEnumerable<string> RunningCounters()
    {
        // At rest all of these must be back at zero; a single line lists them together if any is
        // not.
        int[] counters =
        [
            HorizontalPiece.horizontalPieceNum, VerticalPiece.verticalPieceNum, BombPiece.bombPieceNum,
            SpecialFive.specialFiveNum, SpecialSix.specialSixNum,
        ];
        if (counters.Any(count => count != 0)) yield return $"the special counters are {string.Join(", ", counters)}";
    }
}
