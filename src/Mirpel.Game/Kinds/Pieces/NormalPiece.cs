/*
 * Clears the matched cell when any run is passed in, and refills by weight until the game is
 * finalizing. Clearing reaches the destroy hooks, where the overload with a wait does the effect,
 * sound and colour goal, and the one without it unsettles the board first.
 */
namespace Mirpel.Game;

/// <summary>The ordinary coloured piece, and the basic rule: three of a colour in a line are cleared.</summary>
public sealed class NormalPiece : WeightedPiece
{
    const float SauceGrowSeconds = 0.1f;

    public override bool matchConditions(
        int xPos, int yPos, List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL,
        List<Board> linkedCubesTLBR)
    {
        if (linkedCubesX.Count + linkedCubesY.Count + linkedCubesTRBL.Count + linkedCubesTLBR.Count == 0) return false;

        var cell = gm.board[xPos, yPos];
        cell.destroyBox(0);
        // Read after destroyBox, because the test is for a moon piece that no longer has a kind; a
        // sauce piece then grows in its place.
        if (cell.piece is { slotNum: GamePiece.MoonSlot, pd: null })
        {
            cell.spawnNewAppear(this, SauceGrowSeconds, GamePiece.SauceSlot);
            gm.Unsettle();
        }
        return true;
    }

    public override PieceDefinition? chanceToSpawnThis(int x, int y) =>
        weightedSpawn && gm.gameState != GameState.GameFinalizing ? this : null;

    /// <summary>
    /// With no weight in play there is nothing to weigh, so the slot comes from the plain colours.
    /// </summary>
    public override int skinToUseDuringSpawn(int x, int y) =>
        totalWeight == 0 ? Dice.Rules.Range(0, gm.PlainColours) : base.skinToUseDuringSpawn(x, y);

    public override void onPieceDestroyed(GamePiece gp)
    {
        gm.Unsettle();
        onPieceDestroyed(gp, 0);
    }

    public override void onPieceDestroyed_sign(GamePiece gp)
    {
        gm.Unsettle();
        gm.gum.typeCurrentCount += gm.ColourGoalsFor(gp.slotNum);
    }

    public override void onPieceDestroyed(GamePiece gp, float waittime)
    {
        gm.playPieceEffect(gp.master.X, gp.master.Y);
        gm.audioScript.matchSoundFx.play();
        CountColourGoal(gp, waittime);
    }
}
