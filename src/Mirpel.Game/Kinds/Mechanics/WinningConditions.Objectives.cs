namespace Mirpel.Game;

// When objective pieces enter the board, and how the on/off pieces switch.
public sealed partial class WinningConditions
{
    /// <summary>
    /// The pieces of each kind on the board. One that has been removed or converted may linger until the list is used.
    /// </summary>
    public readonly List<GamePiece> treasureList = [], upMonsterList = [], PopList = [];

    public int treasureSpawned;

    public bool canSpawnCountdownBoom() => isHaveCountDownBoom && WeightedDraw.Percent(countDownBoomSpawn);

    public bool canSpawnPopOff() => isHavePopPiece && WeightedDraw.Percent(PopPieceSpawn);

    public bool canSpawnTreasure() =>
        isTreasureGame && Living<TreasurePiece>(treasureList).Count < maxOnScreen && WeightedDraw.Percent(chanceToSpawn);

    public bool canSpawnUpMonster() =>
        isUpMonsterGame && Living<MoveUpMonster>(upMonsterList).Count < upMonsterMaxOnScreen
        && gm.gameState != GameState.GameFinalizing && WeightedDraw.Percent(upMonsterChanceToSpawn);

    /// <summary>The type of the next treasure: those that are still needed come in turn.</summary>
    public int TreasureTypeSpawn()
    {
        int[] typeActive = [.. Enumerable.Range(0, spawnTreasuerType.Length).Where(type => spawnTreasuerType[type] > 0)];
        treasureSpawned++;
        return typeActive.Length == 0 ? 0 : typeActive[treasureSpawned % typeActive.Length];
    }

    /// <summary>
    /// After an odd move every on/off piece is on, and is matched at once if it stands in a line; after an even one, off.
    /// </summary>
    public IEnumerable<Wait> changePopStatus()
    {
        yield return Wait.Frame;
        bool turnsOn = gm.moves % 2 == 1;
        foreach (var piece in Living<PopPiece>(PopList).ToArray())
        {
            var cell = piece.master;
            if (piece.pd is not PopPiece || (cell.isFalling && !turnsOn)) continue;

            piece.resetMe(gm.pieceTypes[turnsOn ? PieceIndex.PopOn : PieceIndex.PopOff], piece.slotNum);
            if (turnsOn) gm.pieceTypes[PieceIndex.Normal].checkPattern(cell.X, cell.Y, PieceIndex.Normal);
        }
    }

    /// <summary>A debugging aid: logs each cell's number of layers and its top strength, the bottom row first.</summary>
    public IEnumerable<Wait> Test()
    {
        const float SettlingSeconds = 3;
        yield return Wait.Seconds(SettlingSeconds);
        foreach (var row in gm.Cells.GroupBy(cell => cell.Y))
            Log.Info(string.Concat(row.Select(cell => $"{cell.panel.pi.Count}|{cell.panel.durability},")));
    }

    static List<GamePiece> Living<TKind>(List<GamePiece> pieces) where TKind : PieceDefinition
    {
        pieces.RemoveAll(piece => piece.pd is not TKind);
        return pieces;
    }
}
