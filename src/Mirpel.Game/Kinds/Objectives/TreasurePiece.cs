/*
 * Lists each new treasure in wc.treasureList, and on destruction lowers its type's count, plays
 * sound and animation, and counts the goal only in a treasure game.
 */
namespace Mirpel.Game;

/// <summary>A treasure to bring down to a goal cell. Its colour slot is its type.</summary>
public sealed class TreasurePiece : PlainPiece
{
    public override PieceDefinition? chanceToSpawnThis(int x, int y) => wc.canSpawnTreasure() ? this : null;

    public override int skinToUseDuringSpawn(int x, int y) => wc.TreasureTypeSpawn();

    public override void onPieceCreated(GamePiece gp) => wc.treasureList.AddOnce(gp);

    public override void onPieceDestroyed(GamePiece gp)
    {
        gm.Unsettle();
        // A slot past the array's end has no count: with two entries, slot 1 lowers one and slot 2
        // is skipped.
        if (gp.slotNum < wc.spawnTreasuerType.Length) wc.spawnTreasuerType[gp.slotNum]--;
        gm.audioScript.treasureCollectedFx.play();
        gm.animScript.doAnim(animType.TREASURECOLLECTED, gp.master.arrayRef);
        if (wc.isTreasureGame) gm.CountGoal(GoalKind.Treasure, gp.VisualPosition, gp.slotNum);
    }
}
