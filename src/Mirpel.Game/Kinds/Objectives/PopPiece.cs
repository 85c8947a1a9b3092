namespace Mirpel.Game;

/// <summary>The on/off piece, which changes between its two kinds with every move.</summary>
public abstract class PopPiece : WeightedPiece
{
    public override void onPieceCreated(GamePiece gp) => wc.PopList.AddOnce(gp);

    public override void onPieceDestroyed(GamePiece gp, float waittime)
    {
        wc.PopList.Remove(gp);
        for (int goals = gm.ColourGoalsFor(gp.slotNum); goals > 0; goals--)
            gm.PieceFlyup(GoalKind.Colour, gp.VisualPosition, gp.slotNum, waittime);
        gm.Unsettle();
    }
}
