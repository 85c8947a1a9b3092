namespace Mirpel.Game;

public sealed partial class Board
{
    /// <summary>Fires and destroys the piece, and puts one of another kind in its place; by default of the same colour.</summary>
    public void convertToSpecial(PieceDefinition kind, int? slot = null)
    {
        pd?.performPower(arrayRef);
        piece?.destroy();
        Become(kind, slot ?? piece?.slotNum ?? 0);
    }

    public void convertToSpecial<TKind>(int? slot = null) where TKind : PieceDefinition =>
        convertToSpecial(gm.PieceKind<TKind>(), slot);

    /// <summary>Replaces the piece without counting it or firing its power.</summary>
    public void convertToSpecialNoDestroy(PieceDefinition kind, int slot)
    {
        piece?.removePiece();
        Become(kind, slot);
    }

    public void convertToSpecialNoDestroy<TKind>(int slot) where TKind : PieceDefinition =>
        convertToSpecialNoDestroy(gm.PieceKind<TKind>(), slot);

    /// <summary>Gives the cell its starting kind while the level is laid out; <see cref="init"/> makes the visual.</summary>
    public void setSpecialPiece(PieceDefinition kind)
    {
        if (!pnd.hasStartingPiece || piece is null) return;

        piece.removePiece();
        if (kind.isSpecial) piece.slotNum = kind.skinToUseDuringSpawn(X, Y);
        piece.pd = kind;
    }

    /// <summary>Deals the cell another piece, if its layer allows that.</summary>
    public void reset(PieceDefinition kind, int slot)
    {
        if (!Deal(kind, slot)) return;
        isFalling = false;
        isActive = true;
    }

    /// <summary>As <see cref="reset"/>, but the cell stays out of play until the reshuffle frees it.</summary>
    public void resetBoard(PieceDefinition kind, int slot)
    {
        if (!Deal(kind, slot)) return;
        isFalling = true;
        isActive = false;
    }

    /// <summary>Puts a new piece in the cell; it slides in from the cell's position less the offset.</summary>
    public void spawnNew(PieceDefinition kind, Vector3 offset, float dropSpeed, int slot)
    {
        Spawn(kind, slot, position - offset);
        applyTweening(dropSpeed);
    }

    /// <summary>Puts a new piece in the cell; it grows from nothing.</summary>
    public void spawnNewAppear(PieceDefinition kind, float appearSpeed, int slot) =>
        Spawn(kind, slot, position).Grow(appearSpeed);

    /// <summary>Moves the piece's visual to this cell in <paramref name="dropSpeed"/> seconds.</summary>
    public void applyTweening(float dropSpeed)
    {
        if (isFilled && piece.thisPiece is not null) piece.SlideHome(dropSpeed);
        else isFalling = false;
    }

    /// <summary>Runs the piece's visual along a path that ends in this cell.</summary>
    public void applyTweeningAfterEffects(float effectSpeed, Vector3[] path)
    {
        if (isFilled && piece.thisPiece is not null) piece.Bounce(effectSpeed, path);
        else isFalling = false;
    }

    /// <summary>Exchanges the pieces of two cells. Their visuals stay where they are.</summary>
    public void ExchangePieces(Board other) => (piece, other.piece) = (other.piece, piece);

    /// <summary>Takes over the layers and the piece that a belt has carried here.</summary>
    public void SetBoard(BoardPanel layers, GamePiece? carried)
    {
        panel = layers;
        piece = carried;
        syncReference();
        panel.createPanels();
        carried?.PutHome();
    }

    void Become(PieceDefinition kind, int slot)
    {
        piece ??= new GamePiece(null, this, slot, position);
        piece.slotNum = slot;
        piece.specialMe(kind);
    }

    bool Deal(PieceDefinition kind, int slot)
    {
        if (!panel.isFillable()) return false;

        if (isFilled) piece.resetMe(kind, slot);
        else Spawn(kind, slot, position);
        return true;
    }

    GamePiece Spawn(PieceDefinition kind, int slot, Vector3 start)
    {
        var spawned = new GamePiece(kind, this, slot, start);
        piece = spawned;
        spawned.init();
        return spawned;
    }
}
