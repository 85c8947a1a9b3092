namespace Mirpel.Game;

/// <summary>The piece in a cell. Destroying it clears its kind; the object itself stays until another takes its place.</summary>
public sealed partial class GamePiece(PieceDefinition? kind, Board cell, int slot, Vector3 start)
{
    /// <summary>The colour slot of the strawberry moon, and that of the sauce bottle which its match leaves.</summary>
    public const int MoonSlot = 6, SauceSlot = 7;

    /// <summary>The kind; null while the cell is empty.</summary>
    public PieceDefinition? pd = kind;

    public Board master = cell;

    /// <summary>The colour slot, which is also the index of the skin.</summary>
    public int slotNum = slot;

    /// <summary>Where in the world the visual is put when it is made.</summary>
    public Vector3 position = start;

    /// <summary>The piece waits for a timed destruction; the one guard against destroying it twice.</summary>
    public bool markedForDestroy;

    /// <summary>A special piece made a moment ago, which is neither matched nor destroyed yet.</summary>
    public bool justCreated;

    public void init() => dressMe();

    public void destroy() => Destroy(Destruction.Plain);

    public void destroy_sign() => Destroy(Destruction.Signed);

    public void destroy(float waittime) => Destroy(Destruction.Matched(waittime));

    /// <summary>Ends a delayed release: a piece that has a new kind by now keeps its visual.</summary>
    public void DestroyThisPiece()
    {
        if (pd is null) destroyCall();
    }

    /// <summary>
    /// Takes another kind and colour. Empty cells, sauce bottles and kinds that ignore resets stay as they are.
    /// </summary>
    public void resetMe(PieceDefinition newKind, int newSlot)
    {
        if (pd is null || slotNum == SauceSlot || pd.ignoreReset) return;

        slotNum = newSlot;
        specialMe(newKind);
    }

    /// <summary>Takes another kind, and keeps the colour.</summary>
    public void specialMe(PieceDefinition newKind)
    {
        pd = newKind;
        master.gm.notifyBoardHasChanged();
        dressMe();
    }

    /// <summary>Empties the cell silently: no count, no hooks, no effect.</summary>
    public void removePiece()
    {
        Clear();
        destroyCall();
    }

    internal void Destroy(Destruction how)
    {
        if (pd is not { } oldKind) return;

        var gm = master.gm;
        if (!oldKind.isSpecial)
        {
            gm.matchCount[slotNum]++;
            if (ZTBUtils.isPooling) Hide();
            oldKind.DelayDestory(this);
        }
        how.Tell(oldKind, this);
        Clear();
        if (oldKind.isSpecial) destroyCall();
        gm.animScript.doAnim(animType.GLOBALDESTROY, master.arrayRef);
    }

    void Clear()
    {
        if (pd is null) return;

        master.isActive = true;
        master.gm.notifyBoardHasChanged();
        pd = null;
        markedForDestroy = false;
    }
}
