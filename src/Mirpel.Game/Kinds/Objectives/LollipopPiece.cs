namespace Mirpel.Game;

/// <summary>The unwrapped lollipop, which a splash collects.</summary>
public sealed class LollipopPiece : PlainPiece
{
    public override void splashDamage(Board board)
    {
        wc.lollipopNeed--;
        if (wc.isLollipopGame) gm.CountGoal(GoalKind.Lollipop, board.piece!.VisualPosition);
        board.forceDestroyBox();
        gm.Unsettle();
    }
}
