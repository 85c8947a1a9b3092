namespace Mirpel.Game;

public sealed partial class GameManager
{
    const float BounceSeconds = 0.1f, BounceCells = 0.35f, DropSoundPause = 2, MonsterGrowSeconds = 0.1f;

    /// <summary>The row in which climbing monsters appear: the lowest inside the frame.</summary>
    const int MonsterRow = 1;

    /// <summary>Seconds before a piece appears, and seconds that it takes to grow.</summary>
    public float appearModeDelay = 0.6f, appearModeSpeed = 0.8f;

    /// <summary>Seconds that a piece takes to fall one cell.</summary>
    public float gravityDropSpeed = 0.25f;

    /// <summary>A piece with n cells still to fall goes n times as fast.</summary>
    public bool acceleratedVelocity = true;

    /// <summary>A piece bounces when it lands.</summary>
    public bool pieceDropExtraEffect = true;

    float drop_sound_play_time;

    /// <summary>One cell along the gravity, in world units.</summary>
    Vector3 gravityVector => new Vector3(currentGravity.Step().X, currentGravity.Step().Y, 0) * size;

    /// <summary>Puts a climbing monster in place of a piece of the lowest row, when the level's odds say so.</summary>
    public void SpawMonster()
    {
        if (!wc.canSpawnUpMonster()) return;

        var cells = Array.FindAll(Cells, cell => cell is { Y: MonsterRow, X: > 0, pnd: BasicPanel } && cell.X < boardWidth - 1);
        var skins = Enumerable.Range(0, wc.numOfupMonster.Length).Where(slot => wc.numOfupMonster[slot]).ToArray();
        if (cells.Length == 0 || skins.Length == 0) return;

        var (home, skin) = (Dice.Rules.Pick(cells), Dice.Rules.Pick(skins));
        if (home.pd is MoveUpMonster) return;

        home.piece?.removePiece();
        home.spawnNewAppear(pieceTypes[PieceIndex.ClimbingMonster], MonsterGrowSeconds, skin);
    }

    IEnumerable<Wait> movePieces(Board cell)
    {
        bool waits = delayedGravity && cell.mustWait;
        if (waits) yield return Wait.Seconds(gravityDelayTime);
        cell.mustWait = cell.isBeingDelayed = false;
        if (waits)
        {
            // Holes and portals could not see the cell's need while it waited; and something may have taken it meanwhile.
            NoteCellChanged();
            if (!cell.replacementNeeded()) yield break;
        }

        var (flow, other) = Flow.Of(currentGravity, boardType);
        if (other is not null && Dice.Rules.Range(0, 2) == 1) (flow, other) = (other, flow);
        if (!Refill(cell, flow) && other is not null) Refill(cell, other);
    }

    bool Refill(Board cell, Flow flow)
    {
        if (flow.SourceOf(cell) is null && flow.EdgeOf(cell).allowsGravity())
        {
            StartRoutine(spawnNew(cell));
            return true;
        }
        if (flow.FindFall(cell) is not var (from, to))
        {
            // Left to the next gravity pass, a column under several holes would fill only one piece to a pass.
            if (flow.SourceOf(cell) is { pnd: EmptyPanel } hole) dropPieces(hole);
            return false;
        }

        to.piece?.removePiece();
        to.piece = from.piece;
        from.piece = null;
        StartRoutine(animateMove(to));
        dropPieces(from);
        return true;
    }

    IEnumerable<Wait> animateMove(Board cell)
    {
        var (seconds, lands) = BeginFall(cell);
        cell.applyTweening(seconds);
        yield return Wait.Seconds(seconds);

        EndFall(cell, lands);
        if (!lands) yield break;

        DotCheckBoard = false;
        if (drop_sound_play_time < DropSoundPause) yield break;

        audioScript.DropSoundFx.play();
        drop_sound_play_time = 0;
    }

    IEnumerable<Wait> spawnNew(Board cell)
    {
        var (seconds, lands) = BeginFall(cell);
        var kind = ClaimRefill(cell) ?? pieceTypes[PieceIndex.Normal];
        cell.spawnNew(kind, gravityVector, seconds, kind.skinToUseDuringSpawn(cell.X, cell.Y));
        yield return Wait.Frame;

        EndFall(cell, lands);
        if (lands) audioScript.DropSoundFx.play();
        if (wc.isUpMonsterGame && !cell.isFalling) SpawMonster();
    }

    IEnumerable<Wait> appearModePieces(Board cell)
    {
        cell.isFalling = true;
        yield return Wait.Seconds(appearModeDelay);

        if (!cell.isFilled && cell.pnd.hasStartingPiece)
        {
            var kind = ClaimRefill(cell);
            int slot = kind?.skinToUseDuringSpawn(cell.X, cell.Y) ?? ranType();
            cell.spawnNewAppear(kind ?? pieceTypes[PieceIndex.Normal], appearModeSpeed, slot);
        }
        yield return Wait.Seconds(appearModeSpeed);
        cell.isFalling = cell.isBeingDelayed = false;
        cell.isActive = true;
    }

    PieceDefinition? ClaimRefill(Board cell)
    {
        foreach (var kind in pieceTypes)
        {
            if (kind.chanceToSpawnThis(cell.X, cell.Y) is { } claimed) return claimed;
        }
        return null;
    }

    (float Seconds, bool Lands) BeginFall(Board cell)
    {
        cell.isFalling = true;
        int beyond = countBlockedUnfilled(cell.X, cell.Y, ignoreTotalCount: false);
        return (acceleratedVelocity && beyond >= 2 ? gravityDropSpeed / beyond : gravityDropSpeed, beyond <= 0);
    }

    void EndFall(Board cell, bool lands)
    {
        cell.isFalling = false;
        cell.isActive = true;
        if (!lands)
        {
            dropPieces(Downstream(cell));
            return;
        }

        cell.mustWait = true;
        if (pieceDropExtraEffect) cell.applyTweeningAfterEffects(BounceSeconds, getVectorEffect(cell.X, cell.Y));
    }

    /// <summary>The path of the landing bounce: a dip along the gravity, and back.</summary>
    Vector3[] getVectorEffect(int x, int y)
    {
        var (home, dip) = (board[x, y].position, gravityVector * BounceCells);
        return currentGravity switch
        {
            Gravity.UP => [home + dip / 2.5f, home, home, home],
            Gravity.LEFT or Gravity.RIGHT => [home + dip / 3, home, home, home],
            _ => [home, home + dip, home, home],
        };
    }
}
