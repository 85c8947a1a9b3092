namespace Mirpel.Game;

/// <summary>The base of every wall kind. A wall lies on the edge between two cells.</summary>
public abstract class SubPanelDefinition : Component
{
    public bool hasNoSkin;

    /// <summary>The strength that authoring gives the wall.</summary>
    public int defaultStrength;

    /// <summary>The kind's visuals, upright, by strength less one.</summary>
    public Template[] skin = [];

    /// <summary>A cell next to the wall was hit. True when the hit counted.</summary>
    public virtual bool gotHit(SubBoardPanel sbp)
    {
        playAudioVisuals(sbp);
        sbp.durability--;
        return true;
    }

    public virtual void onGameStart(SubBoardPanel sbp) { }

    public virtual void onPanelCreate(SubBoardPanel sbp) { }

    public virtual void onPanelDestroy(SubBoardPanel sbp) { }

    public virtual void onPlayerMove(SubBoardPanel sbp) { }

    public virtual void onBoardStabilize(SubBoardPanel sbp) { }

    public abstract bool allowsGravity(SubBoardPanel sbp);

    public abstract bool isMatchable(SubBoardPanel sbp);

    public abstract bool isSwitchable(SubBoardPanel sbp);

    /// <summary>The cell beyond the wall takes pieces diagonally.</summary>
    public abstract bool isSolid(SubBoardPanel sbp);

    public abstract void playAudioVisuals(SubBoardPanel sbp);
}
