/*
 * Measures how far the level's goals have come and sets their completion flags. updateStatus shows
 * the limits and runs CountGoals once per checkSpeed seconds, and the end sequence calls
 * CountGoals as well, once the board is at rest. Counting is more than a read: it takes arrived
 * treasures and climbing monsters off the board, and a monster's arrival also asks for the end of
 * the level.
 */
namespace Mirpel.Game;

public sealed partial class WinningConditions
{
    /// <summary>The summed strength of the shades, and of the trees, on the board.</summary>
    public int shadesLeft = 1, christmastreeLeft = 1;

    /// <summary>The bear's life at the first status pass.</summary>
    float totalbearlife;

    /// <summary>
    /// True until the first colour count of a bear level has stored totalbearlife, the full length
    /// of the life bar.
    /// </summary>
    bool initBearlife = true;

    /// <summary>Whether a cell is one of some goal points.</summary>
    public static bool IsOneOf(List<Vector2> points, Board cell) =>
        points.Exists(point => Vector2.DistanceSquared(point, new Vector2(cell.X, cell.Y)) < 1e-10f);

    /// <summary>
    /// GameFinalizing does not stop this loop, so goals are still counted while the level ends and
    /// after a continue; noBuyMoves stops it by setting GameOver.
    /// </summary>
    IEnumerable<Wait> updateStatus()
    {
        while (gm.gameState != GameState.GameOver)
        {
            ShowLimits();
            CountGoals();
            yield return Wait.Seconds(checkSpeed);
        }
    }

    void CountGoals()
    {
        if (isClearShadedGame) (shadesLeft, shadesCollect) = (StrengthOf<ShadedPanel>(), shadesRequiredNeed <= 0);
        if (isGetTypesGame) CheckColours();
        if (isTreasureGame) CollectTreasures();
        if (isChristmasTreeGame) christmastreeLeft = StrengthOf<ChristmasTreePanel>();
        if (isUpMonsterGame) CheckClimbingMonsters();
        LatchGoals();
    }

    void CheckColours()
    {
        int missing = 0, life = 0;
        foreach (int slot in GoalColours())
        {
            // Negative once more than needed is collected: missing drops that surplus, while life
            // keeps it.
            int remaining = numToGet[slot] - gm.matchCount[slot];
            missing += Math.Max(0, remaining);
            life += remaining * gm.NormalKind.scorePerCube;
        }
        collectedAll = missing == 0 && !(isRandomMonsterGame && randomMonsterNeed >= 1);
        if (!isAttackBearGame) return;

        // Collecting more of one colour than is needed hurts the bear too.
        if (initBearlife) (totalbearlife, initBearlife) = (life, false);
        gum.updateBearLife(totalbearlife, life);
        // With needs of 10 and 5, 13 and 4 collected and 10 points a cube, missing is 1 but life
        // is -30 + 10 = -20, so the goal is complete.
        collectedAll |= life <= 0;
    }

    /// <summary>
    /// The shortest of the three limits wins: with 9 counts but 6 active colours, a count in slot 7
    /// is ignored.
    /// </summary>
    IEnumerable<int> GoalColours() => Enumerable
        .Range(0, Math.Min(numToGet.Length, Math.Min(gm.NumOfActiveType, gm.NormalKind.skin.Length)))
        .Where(slot => numToGet[slot] > 0);

    void CollectTreasures()
    {
        TakeArrivals(Living<TreasurePiece>(treasureList), treasureGoal);
        treasureCollect = NoneLeft(spawnTreasuerType);
    }

    void CheckClimbingMonsters()
    {
        if (TakeArrivals(Living<MoveUpMonster>(upMonsterList), upMonsterGoal))
        {
            noMoreType = MonsterGotThrough;
            RequestGameOver();
        }
        upMonsterCollectAll = NoneLeft(upMonsterCollected);
    }

    /// <summary>Takes the pieces that rest on a goal cell off the board. True when there was one.</summary>
    static bool TakeArrivals(List<GamePiece> pieces, List<Vector2> goals)
    {
        // FindAll returns a new list, so the loop may remove from pieces. A falling piece waits
        // for a later pass.
        var arrivals = pieces.FindAll(piece => !piece.master.isFalling && IsOneOf(goals, piece.master));
        foreach (var piece in arrivals)
        {
            piece.pd!.onPieceDestroyed(piece);
            piece.removePiece();
            pieces.Remove(piece);
        }
        return arrivals.Count > 0;
    }

    /// <summary>
    /// The |= keeps a flag set even if its need rises above 0 again.
    /// </summary>
    void LatchGoals()
    {
        isColorJellyCollect |= isColorJellyGame && needColorJelly < 1;
        randomMonsterCollect |= isRandomMonsterGame && randomMonsterNeed < 1;
        isLollipopCollect |= isLollipopGame && lollipopNeed < 1;
        isChristmastreeCollect |= isChristmasTreeGame && christmasTreeRequiredNeed < 1;
        isSpecialHVCollect |= isCollectSpecialHV && SpecialHVNeed < 1;
        isSpecialBoomCollect |= isCollectSpecialBoom && SpecialBoomNeed < 1;
        isSpecialRainbowCollect |= isCollectSpecialRainbow && SpecialRainbowNeed < 1;
    }

    int StrengthOf<TKind>() where TKind : PanelDefinition
    {
        int sum = 0;
        foreach (var cell in gm.Cells)
        {
            foreach (var layer in cell.panel.pi) sum += layer.pnd is TKind ? layer.durability : 0;
        }
        return sum;
    }
}
