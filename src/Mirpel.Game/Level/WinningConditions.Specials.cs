namespace Mirpel.Game;

// Special pieces that come from outside a match: the leftover bonus's, and the pets'.
public sealed partial class WinningConditions
{
    const float BonusSpeed = 3 * GameUIManager.FlightUnit;
    const float BonusScale = 0.8f;

    /// <summary>
    /// What flies to each piece that the leftover bonus converts, and the place in the interface that it leaves.
    /// </summary>
    public (Template Look, Node Start)? popEffect;

    /// <summary>The cell that a pet converted last; none if there was no piece to convert.</summary>
    public Board? selected_temp;

    Board[] specialLeftOvers = [];

    /// <summary>The special that was fired last.</summary>
    GamePiece? popPiece;

    public void PetrandomSpecialABoard() => selected_temp = ConvertRandomPiece(RandomLineKind());

    public void PetrandomSpecialABoard_Bomb() => selected_temp = ConvertRandomPiece(gm.PieceKind<BombPiece>());

    public void PetrandomSpecialABoard_Wipe() => selected_temp = ConvertRandomPiece(gm.PieceKind<SpecialFive>(), slot: 0);

    public bool hasRemainingSpecials()
    {
        specialLeftOvers = Array.FindAll(gm.Cells, HoldsSpecialToFire);
        return specialLeftOvers.Length > 0;
    }

    /// <summary>Fires one of the specials left on the board. False when none is left.</summary>
    public bool popASpecialPiece()
    {
        if (!hasRemainingSpecials()) return false;

        var cell = Dice.Rules.Pick(specialLeftOvers);
        popPiece = cell.piece;
        cell.forceDestroyBox();
        gm.Unsettle();
        return true;
    }

    static bool HoldsSpecialToFire(Board cell) =>
        cell.pd is { isDestructible: true, ignorePopSpecial: false } and not NormalPiece;

    void randomSpecialABoard()
    {
        (CanDropCoin, CanPopLeftSteps) = (true, false);
        if (ConvertRandomPiece(RandomLineKind()) is { } cell) popEffectToPiece(cell);
    }

    PieceDefinition RandomLineKind() =>
        Dice.Rules.Range(0, 2) == 1 ? gm.PieceKind<VerticalPiece>() : gm.PieceKind<HorizontalPiece>();

    Board? ConvertRandomPiece(PieceDefinition kind, int? slot = null)
    {
        if (getRandomBoard() is not { } cell) return null;

        gm.audioScript.convertingSpecialFx.play();
        gm.animScript.doAnim(animType.CONVERTSPEC, cell.X, cell.Y);
        cell.convertToSpecialNoDestroy(kind, slot ?? cell.piece!.slotNum);
        return cell;
    }

    /// <summary>A cell with a normal piece; failing that, with any piece that has a colour.</summary>
    Board? getRandomBoard()
    {
        var cells = Array.FindAll(gm.Cells, cell => cell.pd is NormalPiece);
        if (cells.Length == 0) cells = Array.FindAll(gm.Cells, cell => cell.pd is { isSpecial: false });
        return cells.Length == 0 ? null : Dice.Rules.Pick(cells);
    }

    void popEffectToPiece(Board cell)
    {
        if (popEffect is not var (look, start)) return;

        var spark = look.Instantiate(gum.TargetBackGroup, start.Position with { Z = gum.TargetBackGroup.Position.Z });
        var end = Camera.Main.WorldToInterface(cell.position).WithZ(spark.Position.Z);
        spark.Scale = BonusScale;
        spark.MoveTo(end, Vector3.Distance(spark.Position, end) / BonusSpeed).Eased(Ease.InOutSine)
            .Then(() => destroySprite(spark));
    }

    static void destroySprite(Node spark) => spark.Destroy();
}
