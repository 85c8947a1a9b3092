using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>Turns a map and its level's row of targets into a level file. It needs a run.</summary>
public static class LevelCompiler
{
    /// <summary>
    /// The weight of a colour. The highest draw always gives blue, so the weights are large enough for a level without blue
    /// hardly ever to see one.
    /// </summary>
    const int Weight = 10_000, MostRepeats = 3;

    /// <exception cref="MapException">The map cannot meet the level's goals.</exception>
    public static string Compile(LevelMap map)
    {
        var gm = BoardBuilder.Draft();
        var layout = gm.Node.Require<BoardLayout>();
        map.Board.Fill(layout);
        SetColours(map, gm);
        SetGoals(map, layout.wc);
        SetMechanics(map, layout.wc);

        layout.BuHang();
        layout.BuQuanLie();
        layout.BuQuanQita();
        gm.Node.Destroy();
        return LevelMapManager.TextOf($"{map.Level}", gm, layout.wc, layout);
    }

    static void SetColours(LevelMap map, GameManager gm)
    {
        if (map.Colours.CountBy(letter => letter).Any(colour => colour.Value > MostRepeats))
            throw map.Fault("colours", $"a colour may be named {MostRepeats} times at most");
        if (map.Colours.Contains('m')) gm.NumOfActiveType = GamePiece.SauceSlot + 1;

        gm.isRandomtype = true;
        gm.typeWeight = [.. BoardMap.ColourLetters[..gm.NumOfActiveType].Select(letter => Weight * map.Colours.Count(letter))];
        gm.NormalKind.weights = [.. gm.typeWeight];
    }

    static void SetGoals(LevelMap map, WinningConditions wc)
    {
        (wc.startGameImmediately, wc.isScoreGame, wc.isMultiCollectGame) = (false, false, true);
        if (map.IsTimed) (wc.isTimerGame, wc.TimeGiven) = (true, map.Limit);
        else (wc.isMaxMovesGame, wc.allowedMoves) = (true, map.Limit);

        foreach (var goal in LevelGoal.Of(map.Level))
        {
            if (goal.Colour is { } letter && !map.Colours.Contains(letter))
                throw map.Fault("colours", $"the level asks for {goal}, and '{letter}' does not fall");
            if (goal.Supply is { } word && SupplyOf(map, word) < goal.Count)
                throw map.Fault("board", $"the level asks for {goal}, and the board has {SupplyOf(map, word)}");
            goal.SwitchOn(wc);
        }
    }

    static int SupplyOf(LevelMap map, string word) => map.Count(word) + (word == "lollipop" ? map.Count("wrapped") : 0);

    static void SetMechanics(LevelMap map, WinningConditions wc)
    {
        var settings = map.Numbers;
        if (wc.isBossGame) wc.totalbloodcount = Needed("boss")[0];
        if (settings.TryGetValue("bear", out var pause))
            (wc.isAttackBearGame, wc.isHaveAttackCount, wc.AttackCount) = (true, true, pause[0]);
        if (settings.TryGetValue("switches", out var share)) (wc.isHavePopPiece, wc.PopPieceSpawn) = (true, share[0]);
        // Every coin fired in the win's bonus refills cells that may bring in more coins; on a board that cascades a lot,
        // the usual chance keeps the bonus going for minutes.
        if (settings.TryGetValue("coins", out var coins)) wc.CoinSpawn = coins[0];

        // Balloons take their count from the bombs' keys, which are in the file only while the bombs are switched on.
        int countdowns = settings.GetValueOrDefault("countdowns")?[0] ?? 0;
        if (countdowns + map.Count("countdown") + map.Count("balloon") > 0)
            (wc.isHaveCountDownBoom, wc.countDownBoomSpawn, wc.BoomMoves) = (true, countdowns, Needed("fuse")[0]);

        if (wc.isTreasureGame && Needed("treasures") is [var mostTreasures, var treasureChance])
        {
            (wc.maxOnScreen, wc.chanceToSpawn) = (mostTreasures, treasureChance);
            wc.treasureGoal = [.. Columns(map).Where(column => IsExit(column[0])).Select(column => column[^1])];
        }
        if (wc.isUpMonsterGame && Needed("ladybugs") is [var mostLadybugs, var ladybugChance])
        {
            (wc.upMonsterMaxOnScreen, wc.upMonsterChanceToSpawn) = (mostLadybugs, ladybugChance);
            wc.upMonsterGoal = [.. Columns(map).Select(column => column[0])];
        }

        int[] Needed(string name) => settings.GetValueOrDefault(name) ?? throw map.Fault(1, $"this level needs \"{name}\"");

        bool IsExit(Vector2 cell) => settings.GetValueOrDefault("exits")?.Contains((int)cell.X + 1) ?? true;
    }

    /// <summary>For each column that has any, the places where a piece can come to rest, from the top.</summary>
    static IEnumerable<Vector2[]> Columns(LevelMap map) =>
        from cell in map.Rows.SelectMany((words, row) =>
            words.Select((word, x) => (Word: word, X: x, Y: map.Rows.Count - 1 - row)))
        where cell.Word.Split('+')[0].TrimEnd([.. "0123456789"]) is not ("#" or "closed" or "block" or "pot" or "in" or "out")
        group new Vector2(cell.X, cell.Y) by cell.X into column
        orderby column.Key
        select column.ToArray();
}
