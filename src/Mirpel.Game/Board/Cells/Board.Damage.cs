namespace Mirpel.Game;

public sealed partial class Board
{
    /// <summary>Hits the cell's walls, then its layers.</summary>
    public void panelHit()
    {
        bool counted = false;
        foreach (var wall in allSubPanels) counted |= wall.gotHit();
        if (panel.gotHit() | counted) isActive = true;
    }

    /// <summary>
    /// Splashes the layers, then the piece. A <paramref name="source"/> tells the layer which cell was matched.
    /// </summary>
    public void SplashDamage(Board? source = null)
    {
        if (source is null ? panel.splashDamage() : panel.splashDamage(source)) isActive = true;
        pd?.splashDamage(this);
    }

    /// <summary>Destroys the piece, or fires its power, unless it is new, marked or sheltered by its layer.</summary>
    public void destroyBox() => DestroyBox(Destruction.Plain);

    /// <summary>As <see cref="destroyBox()"/>, for a piece whose goal icon is already on its way.</summary>
    public void destroyBox_sign() => DestroyBox(Destruction.Signed);

    /// <summary>As <see cref="destroyBox()"/>, for a matched piece whose goal icon leaves after a wait.</summary>
    public void destroyBox(float waittime) => DestroyBox(Destruction.Matched(waittime));

    /// <summary>As <see cref="destroyBox()"/>, but the cell stays busy: nothing falls in until the caller frees it.</summary>
    public void destroyBoxHorizontal() => DestroyBox(Destruction.Plain, staysBusy: true);

    /// <summary>Destroys the piece, or fires its power, whatever its kind and its layer say.</summary>
    public void forceDestroyBox()
    {
        if (!isFilled || IsMarked || FirePower(piece, pd)) return;

        piece.destroy();
        isFalling = false;
        panelHit();
    }

    /// <summary>Destroys a marked piece without firing its power again.</summary>
    public void destroyMarked()
    {
        piece?.destroy();
        isFalling = false;
        panelHit();
    }

    void DestroyBox(Destruction how, bool staysBusy = false)
    {
        if (justCreated || !panel.isDestructible() || !isFilled || IsMarked) return;

        var (victim, kind) = (piece, pd);
        if (kind.isDestructible)
        {
            if (FirePower(victim, kind)) return;

            kind.splashDamage(this);
            victim.Destroy(how);
            isFalling = staysBusy;
        }
        panelHit();
    }

    /// <summary>True when the power keeps the piece on the board for now.</summary>
    bool FirePower(GamePiece owner, PieceDefinition kind)
    {
        if (kind.performPower(arrayRef)) owner.markedForDestroy = true;
        return owner.markedForDestroy;
    }
}
