namespace Mirpel.Game;

/// <summary>The base of every cell-layer kind. The top layer of a cell's stack decides what the cell allows.</summary>
public abstract class PanelDefinition : Component
{
    /// <summary>The skin is drawn in front of the piece.</summary>
    public bool isInFront;

    /// <summary>The cell may hold a piece while this layer is on top.</summary>
    public bool hasStartingPiece = true;

    /// <summary>The plain back tile is drawn under this layer.</summary>
    public bool hasDefaultPanel = true;

    public bool showSkinUnderMultiPanels = true;
    public bool hasNoSkin;

    /// <summary>The strength that authoring and random layouts give the layer.</summary>
    public int defaultStrength = 1;

    /// <summary>The kind's visuals, by strength less one.</summary>
    public Template[] skin = [];

    protected static GameManager gm => ZTBUtils.gm;

    protected static WinningConditions wc => ZTBUtils.wc;

    /// <summary>The cell was hit by a match, a power or a booster. True when the hit counted.</summary>
    public virtual bool gotHit(BoardPanel bp)
    {
        playAudioVisuals(bp);
        bp.durability--;
        return true;
    }

    public virtual void onGameStart(Board board) { }

    /// <summary>The layer has come to the top of its stack. This can happen more than once to one layer.</summary>
    public virtual void onPanelCreate(BoardPanel bp) { }

    /// <summary>The layer is being replaced. A used-up layer that lies on others leaves without this call.</summary>
    public virtual void onPanelDestroy(BoardPanel bp) { }

    public virtual void onPanelClicked(BoardPanel bp) { }

    public virtual void onPlayerMove(BoardPanel bp) { }

    public virtual void onBoardStabilize(BoardPanel bp) { }

    /// <summary>A match was made next to the cell. True when the splash counted.</summary>
    public virtual bool splashDamage(BoardPanel bp) => false;

    /// <summary>A splash that tells which cell was matched.</summary>
    public virtual bool splashDamage(BoardPanel bp, Board bd) => false;

    /// <summary>Pieces may fall into the cell.</summary>
    public abstract bool allowsGravity(BoardPanel bp);

    public abstract bool isMatchable(BoardPanel bp);

    public abstract bool isSwitchable(BoardPanel bp);

    /// <summary>The cell's piece may be destroyed; otherwise the layer takes the hit alone.</summary>
    public abstract bool isDestructible(BoardPanel bp);

    /// <summary>The cell's piece may fall out of the cell.</summary>
    public abstract bool isStealable(BoardPanel bp);

    /// <summary>A reset or a reshuffle may put a piece in the cell.</summary>
    public abstract bool isFillable(BoardPanel bp);

    /// <summary>Nothing falls out of the cell, so the cell beyond it takes pieces diagonally.</summary>
    public abstract bool isSolid(BoardPanel bp);

    /// <summary>The sound and the effect of a hit.</summary>
    public abstract void playAudioVisuals(BoardPanel bp);
}
