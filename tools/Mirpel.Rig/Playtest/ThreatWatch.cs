using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>
/// Sees, from one rest of the board to the next, whether a level's threat has acted: a countdown bomb came within
/// <see cref="NearFuse"/> moves of going off, the bear threw a rock, chocolate spread or a vine grew.
/// </summary>
/// <remarks>
/// The bear and the chocolate are counted, not placed, since a belt carries rocks and chocolate to other cells. A rock
/// thrown in a move that also breaks one is not seen, and a play in which that is the only throw counts as untouched.
/// </remarks>
public sealed class ThreatWatch
{
    public const int NearFuse = 3;

    int rocks, chocolate;
    HashSet<int> vines;

    public ThreatWatch(GameManager gm) =>
        (rocks, chocolate, vines) = (Count<RockPanel>(gm), Count<ChocolatePanel>(gm), Vines(gm));

    public bool HasActed { get; private set; }

    /// <summary>Looks at a board at rest.</summary>
    public void Look(GameManager gm)
    {
        var (nowRocks, nowChocolate, nowVines) = (Count<RockPanel>(gm), Count<ChocolatePanel>(gm), Vines(gm));
        HasActed |= (ZTBUtils.wc.isAttackBearGame && nowRocks > rocks) || nowChocolate > chocolate
            || !nowVines.IsSubsetOf(vines) || Array.Exists(gm.Cells, IsNearlyOff);
        (rocks, chocolate, vines) = (nowRocks, nowChocolate, nowVines);
    }

    static bool IsNearlyOff(Board cell) =>
        cell.piece is { pd: CountDownBoom, thisPiece: not null } bomb && CountingPiece.CountOf(bomb) <= NearFuse;

    static int Count<TLayer>(GameManager gm) => gm.Cells.Count(cell => cell.panel.pi.Exists(layer => layer.pnd is TLayer));

    static HashSet<int> Vines(GameManager gm) =>
    [
        .. gm.Cells.Where(cell => cell.panel.pi.Exists(layer => layer.pnd is FlowerPanel))
            .Select(cell => cell.Y * gm.boardWidth + cell.X),
    ];
}
