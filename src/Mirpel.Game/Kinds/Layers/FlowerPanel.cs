namespace Mirpel.Game;

/// <summary>One cell of a vine. A hit on any of them cuts the two highest; the one in row 1 is never the first to go.</summary>
public sealed class FlowerPanel() : BreakablePanel(CellRules.Solid)
{
    public override void onPanelCreate(BoardPanel bp) => wc.flowerList.AddOnce(bp);

    public override bool gotHit(BoardPanel bp)
    {
        int x = bp.master.X, top = wc.VineTop(x);
        if (top == 1) return false;

        if (Cut(gm.board[x, top])) wc.destroyFlower.Add(gm.board[x, top].panel);
        Cut(gm.board[x, top - 1]);
        playAudioVisuals(bp);
        return true;
    }

    public override void playAudioVisuals(BoardPanel bp) => Show(bp, gm.audioScript.rockPanelHitFx, animType.ROCKHIT);

    static bool Cut(Board cell)
    {
        if (cell.pnd is not FlowerPanel) return false;

        cell.panel.durability = 0;
        cell.panel.ForceDestryPanels();
        wc.flowerList.Remove(cell.panel);
        return true;
    }
}
