namespace Mirpel.Game;

/// <summary>The colour bomb, made from five in a line. It takes every piece of one colour, or turns them into specials.</summary>
public sealed class SpecialFive : PowerPiece
{
    const float ShineSeconds = 0.5f, GatherFlightSeconds = 0.5f, SwappedGatherSeconds = 0.5f, FiredGatherSeconds = 2;
    const float FreezeSeconds = 1, AftermathSeconds = 1, ConvertedPause = 0.6f, FiringPause = 0.5f;
    const float LeastIconGap = 0.1f, MostIconGap = 0.3f;

    public static int specialFiveNum;

    /// <summary>By colour slot, what flies from a piece into the colour bomb.</summary>
    public required Template[] fiveMergeEffect;

    protected override ref int Running => ref specialFiveNum;

    public override bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL,
        List<Board> linkedCubesTLBR)
    {
        if (LongestRun(linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR) < 4) return false;

        gm.audioScript.game_merge.play();
        var cell = Create(xPos, yPos, slot: 0);
        MergeRun(fiveMergeEffect, linkedCubesX, cell, RowMergeSeconds, isWork: false);
        MergeRun(fiveMergeEffect, linkedCubesY, cell, MergeSeconds, isWork: false);
        return true;
    }

    public override bool performPower(int[] arrayRef)
    {
        var cell = gm.iBoard(arrayRef);
        wc.SpecialRainbowNeed--;
        // The caller destroys the piece at once and another may fall into its cell, so the power keeps only the visual.
        if (cell.piece?.TakeVisual() is { } visual) Delay(ShineSeconds, () => ZTBUtils.Release(visual, ZTBUtils.piecePoolName));
        StartWork(specialFiveColored(cell, null, StandingColour(), FiredGatherSeconds));
        return false;
    }

    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        if (otherGp.pd is not (NormalPiece or LinePiece or BombPiece or SpecialFive)) return false;
        if (!execute) return true;

        var (from, to) = (gm.iBoard(posA), gm.iBoard(posB));
        wc.SpecialRainbowNeed -= otherGp.pd is SpecialFive ? 2 : 1;
        StartWork(otherGp.pd switch
        {
            NormalPiece => specialMergeFive(from, to, thisGp, otherGp.slotNum),
            SpecialFive => doPowerMergeFiveFive(from, to, [thisGp, otherGp]),
            BombPiece => doPowerMergeFiveX(from, to, thisGp, otherGp),
            _ => doPowerMergeFiveVH(from, to, thisGp, otherGp),
        });
        return true;
    }

    public override void onPieceDestroyed(GamePiece gp)
    {
        if (wc.isCollectSpecialRainbow) gm.PieceFlyup(GoalKind.ColourBomb, gp.VisualPosition, gp.slotNum);
    }

    public override void extraPiecePositioning(Node visual) => visual.Z -= visual.LocalScale.Z;

    /// <summary>
    /// The cells with a piece of a colour. One that is passing through a hole is out of sight, and out of reach.
    /// </summary>
    static Board[] CellsOf(int slot) => Array.FindAll(gm.Cells, cell => HoldsColour(cell) && cell.piece!.slotNum == slot);

    static bool HoldsColour(Board cell) => cell.isFilled && !cell.pd.isSpecial && cell.pnd.hasStartingPiece;

    static Board[] CollectableCellsOf(int slot) => Array.FindAll(CellsOf(slot), IsCollectable);

    static bool IsCollectable(Board cell) =>
        cell.pd is not (PopPieceOff or MoveUpMonster)
        && cell.pnd is not (RandomMonsterPanel or FlowerPanel or LockedPanel or FrostPanel);

    /// <summary>
    /// A colour drawn among those that the bomb can take now. Most levels never deal one of their active colours, and a
    /// draw among all of them would often fire the bomb at a colour that is not there, so that it takes only itself.
    /// </summary>
    static int StandingColour()
    {
        var standing = new SortedSet<int>();
        foreach (var cell in gm.Cells)
        {
            if (HoldsColour(cell) && IsCollectable(cell)) standing.Add(cell.piece!.slotNum);
        }
        return standing.Count == 0 ? Dice.Rules.Range(0, gm.NumOfActiveType)
            : standing.ElementAt(Dice.Rules.Range(0, standing.Count));
    }

    IEnumerable<Wait> specialMergeFive(Board from, Board to, GamePiece bomb, int slot)
    {
        gm.mergePieces(from, to, both: false);
        yield return Wait.Seconds(gm.gemSwitchSpeed);
        foreach (var wait in specialFiveColored(to, bomb, slot, SwappedGatherSeconds)) yield return wait;
    }

    /// <summary>
    /// Gathers the pieces of a colour at a cell and destroys them. <paramref name="bomb"/> is null once it has left.
    /// </summary>
    IEnumerable<Wait> specialFiveColored(Board centre, GamePiece? bomb, int slot, float delay)
    {
        gm.audioScript.matchFiveSoundFx.play();
        gm.animScript.doAnim(animType.RAINBOW, centre.arrayRef);
        if (bomb is not null) gm.destroyInTimeMarked(bomb, ShineSeconds + delay, scorePerCube);
        yield return Wait.Seconds(ShineSeconds);

        if (bomb?.pd == this) bomb.Hide();
        var gathered = Gather(centre, slot);
        yield return Wait.Seconds(delay);

        SetAllFalling(true);
        float iconWait = 0;
        foreach (var cell in CollectableCellsOf(slot))
        {
            gm.destroyInTime(cell, iconWait, scorePerCube, centre.position);
            iconWait += Dice.Rules.Range(LeastIconGap, MostIconGap);
        }
        yield return Wait.Seconds(FreezeSeconds);

        // A piece that was spared after all, such as a bomb between its blasts, goes back to its cell.
        foreach (var piece in gathered) piece.PutHome();
        SetAllFalling(false);
        gm.UnsettleGravity();
        yield return Wait.Seconds(AftermathSeconds);
    }

    GamePiece[] Gather(Board centre, int slot)
    {
        var pieces = Array.ConvertAll(CollectableCellsOf(slot), cell => cell.piece!);
        foreach (var piece in pieces)
        {
            FlyEffect(fiveMergeEffect, piece, centre, GatherFlightSeconds);
            piece.PutAt(centre.localPos);
            piece.master.isFalling = true;
        }
        return pieces;
    }

    IEnumerable<Wait> doPowerMergeFiveVH(Board from, Board to, GamePiece thisGp, GamePiece otherGp) =>
        ConvertAndFire(from, to, thisGp, otherGp.slotNum, intoBombs: false);

    IEnumerable<Wait> doPowerMergeFiveX(Board from, Board to, GamePiece thisGp, GamePiece otherGp) =>
        ConvertAndFire(from, to, thisGp, otherGp.slotNum, intoBombs: true);

    /// <summary>Turns a colour into specials, the swapped one among them, and fires them one by one.</summary>
    IEnumerable<Wait> ConvertAndFire(Board from, Board to, GamePiece bomb, int slot, bool intoBombs)
    {
        gm.mergePieces(from, to, both: true);
        yield return Wait.Seconds(gm.gemSwitchSpeed);

        (intoBombs ? gm.audioScript.bombSoundFx : gm.audioScript.specialMatchSoundFx).play();
        gm.destroyInTimeMarked(bomb, 0, scorePerCube);
        List<GamePiece> converted = [.. CellsOf(slot).Select(cell => Convert(cell.piece!, intoBombs))];
        yield return Wait.Seconds(ConvertedPause);

        while (converted.Count > 0)
        {
            var piece = Dice.Rules.Pick(converted);
            converted.Remove(piece);
            if (intoBombs ? piece.pd is not BombPiece : piece.pd is not LinePiece) continue;

            piece.master.destroyBox();
            yield return Wait.Seconds(FiringPause);
        }
        gm.UnsettleGravity();
        yield return Wait.Seconds(AftermathSeconds);
    }

    static GamePiece Convert(GamePiece piece, bool intoBomb)
    {
        int kind = intoBomb ? PieceIndex.Bomb : Dice.Rules.Range(0, 2) == 1 ? PieceIndex.Vertical : PieceIndex.Horizontal;
        piece.specialMe(gm.pieceTypes[kind]);
        gm.animScript.doAnim(intoBomb ? animType.BOMB : animType.CONVERTSPEC, piece.master.arrayRef);
        return piece;
    }

    IEnumerable<Wait> doPowerMergeFiveFive(Board from, Board to, GamePiece[] pair)
    {
        gm.mergePieces(from, to, both: false);
        yield return Wait.Seconds(gm.gemSwitchSpeed);

        gm.audioScript.bombSoundFx.play();
        gm.animScript.doAnim(animType.BOMB, to.arrayRef);
        foreach (var piece in pair) gm.destroyInTimeMarked(piece, 0, scorePerCube);
        Wave(to, scorePerCube);
        gm.UnsettleGravity();
        yield return Wait.Seconds(AftermathSeconds);
    }
}
