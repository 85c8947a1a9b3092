using Mirpel.Game;

namespace Mirpel.Rig;

/// <summary>
/// Goes through a level's guided steps in the real scene, as a player who does what the hand shows, and says where a step's
/// swap does not do what its text promises, or where the level ends before its last step.
/// </summary>
public static class TutorialCheck
{
    const float StepPatience = 20;

    const string OffTheBoard = "the swap's cells are off the board";

    /// <summary>What each step's text promises, by level and step. A step that is not here promises only a match.</summary>
    static readonly Dictionary<(int Level, int Step), Promise> Promises = new()
    {
        [(1, 0)] = Promise.Colour("blue"),
        [(1, 1)] = Promise.Colour("blue"),
        [(2, 0)] = Promise.Colour("yellow") with { Says = "a line special", Measure = Count<LinePiece>, Change = +1 },
        [(2, 1)] = Promise.Fire<LinePiece>(),
        [(3, 0)] = Promise.Colour("red") with { Says = "a line special", Measure = Count<LinePiece>, Change = +1 },
        [(3, 1)] = Promise.Fire<LinePiece>(),
        [(4, 0)] = new("a bomb", Count<BombPiece>, +1),
        [(4, 1)] = Promise.Fire<BombPiece>(),
        [(7, 0)] = Promise.Colour("yellow") with { Says = "a colour bomb", Measure = Count<SpecialFive>, Change = +1 },
        [(7, 1)] = Promise.Fire<SpecialFive>(),
        [(9, 0)] = new("a broken lock", Layers<LockedPanel>, -1),
        [(10, 0)] = new("a special", Count<PowerPiece>, +1),
        [(10, 1)] = Promise.Fire<PowerPiece>() with { BothFire = true },
        [(12, 0)] = new("a hurt bread guy", Strength<RandomMonsterPanel>, -1),
        [(12, 1)] = new("a bread guy gone", _ => Left(GoalKind.RoamingMonster), -1),
        [(18, 0)] = new("a collected cookie", _ => Left(GoalKind.Shade), -1),
        [(23, 1)] = new("a climbing ladybug", Height<MoveUpMonster>, +1),
        [(23, 3)] = new("a ladybug gone", _ => Left(GoalKind.ClimbingMonster, 0), -1),
        [(27, 1)] = new("a collected lollipop", _ => Left(GoalKind.Lollipop), -1),
        [(34, 0)] = new("a sauce", gm => Colours(gm, GamePiece.SauceSlot), +1),
        [(34, 1)] = new("a collected sauce", _ => Left(GoalKind.Colour, GamePiece.SauceSlot), -1),
        [(39, 0)] = new("spread chocolate", Layers<ChocolatePanel>, +1),
        [(39, 1)] = new("broken chocolate", Layers<ChocolatePanel>, -1),
        [(44, 0)] = new("a growing tree", Strength<ChristmasTreePanel>, -1),
        [(44, 1)] = new("a growing tree", Strength<ChristmasTreePanel>, -1),
        [(44, 2)] = new("a collected tree", _ => Left(GoalKind.Tree), -1),
        [(50, 0)] = new("grown vines", Layers<FlowerPanel>, +1),
        [(50, 1)] = new("a vine pushed down", gm => gm.Cells.Count(cell => cell.X == 9 && cell.panel.Has<FlowerPanel>()), -1),
        // More bombs fall in, so these look at the lifted one only.
        [(62, 0)] = new("a bomb's count going down", gm => FuseAt(gm, 5, 1), -1) { Anywhere = true },
        [(62, 1)] = new("a bomb gone", null, 0) { Gone = (5, 1) },
    };

    /// <summary>
    /// What the board still holds once a level's lesson is over, by level, so that the level goes on with what it taught.
    /// A chocolate that has been splashed never spreads again, even while some of it is left.
    /// </summary>
    static readonly Dictionary<int, (string Says, Func<WinningConditions, bool> Holds)> Afterwards = new()
    {
        [39] = ("chocolate that can spread", wc => wc.chocolatePanelList.Count > 0),
    };

    /// <summary>The levels whose tutorials show swaps on the board.</summary>
    public static IEnumerable<GuideLesson> Lessons => GuideLessons.All.Where(lesson => lesson.Kind == GuideType.Guide_gameLayer);

    /// <summary>Plays of every tutorial on <paramref name="seeds"/> seeds from <paramref name="first"/>.</summary>
    public static List<PlayOrder> Orders(int first, int seeds) =>
        [.. from lesson in Lessons from seed in Enumerable.Range(first, seeds)
            select new PlayOrder(lesson.Level, seed, PlayerKind.Skilled) { IsTutorial = true }];

    /// <summary>What went wrong in a play of the level's tutorial on a seed, or null when every step kept its word.</summary>
    /// <param name="levelFile">Stands in for the shipped file.</param>
    public static string? Play(int level, int seed, string? levelFile = null)
    {
        var lesson = Lessons.First(lesson => lesson.Level == level);
        using var game = LevelPlay.Open(lesson.Level, seed, levelFile);
        var driver = new LevelDriver(game);
        if (GoThrough(lesson, game, (index, step) => Check(lesson.Level, index, step, game, driver)) is { } broken)
            return $"level {lesson.Level}, seed {seed}, {broken}";
        return Afterwards.TryGetValue(lesson.Level, out var after) && !after.Holds(ZTBUtils.wc)
            ? $"level {lesson.Level}, seed {seed}: after the lesson the board holds no {after.Says}\n"
                + BoardMap.Describe(LevelDriver.Engine)
            : null;
    }

    /// <summary>
    /// Does what the hand of each step of the level's lesson shows, by the pointer, as a player meets the level; nothing on a
    /// level without one. Null when the lesson went through to its end, else where it broke.
    /// </summary>
    public static string? Follow(int level, HeadlessRun game)
    {
        var driver = new LevelDriver(game);
        return Lessons.FirstOrDefault(lesson => lesson.Level == level) is { } lesson
            ? GoThrough(lesson, game, (_, step) => Take(step, game, driver))
            : null;
    }

    /// <summary>Waits for each step in turn and has it taken, then waits for the lesson to end.</summary>
    /// <param name="take">Does the step's action, and says what went wrong, if anything.</param>
    static string? GoThrough(GuideLesson lesson, HeadlessRun game, Func<int, GuideStep, string?> take)
    {
        foreach (var (index, step) in lesson.Steps.Index())
        {
            string where = $"step {index + 1}";
            if (!game.TryRunUntil(() => IsShowing(game, step), StepPatience))
                return $"{where}: the step never showed{(LevelDriver.HasEnded ? ", for the level had ended" : "")}";
            if (take(index, step) is { } broken) return $"{where}: {broken}";
            if (index < lesson.Steps.Length - 1 && LevelDriver.HasEnded) return $"{where}: the level ended before the last step";
        }
        return game.TryRunUntil(() => !Guidedata.guide_state, StepPatience) ? null : "the tutorial never ended";
    }

    static string? Take(GuideStep step, HeadlessRun game, LevelDriver driver)
    {
        if (step.From == GuideStep.NoCell)
        {
            game.Pointer.DoubleClick("Tutorial/Next");
            return null;
        }
        if (CellsOf(step) is not ({ } from, { } to)) return OffTheBoard;
        var gm = LevelDriver.Engine;
        int moves = gm.moves;
        driver.Drag(from, to);
        if (!driver.TryAwaitRest()) return "the board never came to rest";
        return gm.moves == moves + 1 ? null : $"the swap was not taken as a move\n{BoardMap.Describe(gm)}";
    }

    /// <summary>The two cells of a step's swap, each null where it lies off the board.</summary>
    static (Board? From, Board? To) CellsOf(GuideStep step) =>
        (LevelDriver.Engine.CellAt(step.From.X, step.From.Y), LevelDriver.Engine.CellAt(step.To.X, step.To.Y));

    static bool IsShowing(HeadlessRun game, GuideStep step) =>
        Guidedata.guide_state && !Guidedata.guide_state_waiting && LevelDriver.IsAtRest && game.Texts.Contains(step.Text);

    static string? Check(int level, int index, GuideStep step, HeadlessRun game, LevelDriver driver)
    {
        var gm = LevelDriver.Engine;
        if (step.From == GuideStep.NoCell) return Take(step, game, driver);

        if (CellsOf(step) is not ({ } from, { } to)) return OffTheBoard;

        var promise = Promises.GetValueOrDefault((level, index)) ?? new("a match", null, 0);
        var foresight = new Foresight(from, to);
        var lifted = step.Lifted.Append(step.From).Append(step.To).ToHashSet();
        if (promise.Fires is { } kind && !kind.IsInstanceOfType(from.pd) && !kind.IsInstanceOfType(to.pd))
            return $"the swap should fire a {kind.Name}, and neither cell holds one\n{BoardMap.Describe(gm)}";
        if (promise.BothFire && !(from.pd is PowerPiece && to.pd is PowerPiece))
            return $"the swap should fire two specials\n{BoardMap.Describe(gm)}";
        if (!promise.Anywhere && foresight.Matched.FirstOrDefault(cell => !lifted.Contains((cell.X, cell.Y))) is { } outside)
            return $"the swap matches ({outside.X}, {outside.Y}), which is not lifted above the mask\n{BoardMap.Describe(gm)}";
        if (promise.Slot is { } slot && foresight.Matched.Any(cell => foresight.PieceIn(cell)?.slotNum != slot))
            return $"the swap should match {CandyColor.Slots[slot].Name} alone\n{BoardMap.Describe(gm)}";

        int moves = gm.moves, before = promise.Measure?.Invoke(gm) ?? 0;
        // New pieces are new objects, so a special that has fired is nowhere on the board, whatever the cascade made.
        GamePiece?[] specials = [from.piece, to.piece];
        specials = Array.FindAll(specials, piece => promise.Fires?.IsInstanceOfType(piece?.pd) == true);
        if (promise.Gone is var (x, y)) specials = [gm.CellAt(x, y)?.piece];
        string board = BoardMap.Describe(gm);
        driver.Drag(from, to);
        if (!driver.TryAwaitRest()) return "the board never came to rest";
        // The goals are looked at once a second.
        game.RunFor(2 * ZTBUtils.wc.checkSpeed);
        if (gm.moves != moves + 1) return $"the swap was not taken as a move\n{board}";

        if (Array.Exists(gm.Cells, cell => specials.Contains(cell.piece) && cell.isFilled))
            return $"the swap should leave {promise.Says}, and the piece is still on the board\n{board}";

        int after = promise.Measure?.Invoke(gm) ?? 0;
        return Math.Sign(after - before) == promise.Change || promise.Measure is null
            ? null
            : $"the swap should leave {promise.Says}, and went from {before} to {after}\n{board}";
    }

    /// <summary>What is still to be collected of a goal.</summary>
    static int Left(GoalKind kind, int index = 0) => ZTBUtils.wc.Remaining(kind, index);

    static int Count<TKind>(GameManager gm) where TKind : PieceDefinition =>
        gm.Cells.Count(cell => cell.pd is TKind);

    static int Colours(GameManager gm, int slot) => gm.Cells.Count(cell => cell.pd is NormalPiece && cell.piece!.slotNum == slot);

    static int Layers<TKind>(GameManager gm) where TKind : PanelDefinition => gm.Cells.Count(cell => cell.panel.Has<TKind>());

    static int Strength<TKind>(GameManager gm) where TKind : PanelDefinition =>
        gm.Cells.Sum(cell => cell.panel.pi.Where(layer => layer.pnd is TKind).Sum(layer => layer.durability));

    static int Height<TKind>(GameManager gm) where TKind : PieceDefinition =>
        gm.Cells.Where(cell => cell.pd is TKind).Sum(cell => cell.Y);

    static int FuseAt(GameManager gm, int x, int y) =>
        gm.CellAt(x, y) is { pd: CountDownBoom } cell ? CountingPiece.CountOf(cell.piece!) : 0;

    /// <summary>
    /// What a step's swap leaves: <paramref name="Measure"/> of the board goes the way of <paramref name="Change"/>.
    /// </summary>
    sealed record Promise(string Says, Func<GameManager, int>? Measure, int Change)
    {
        /// <summary>The colour slot that every matched piece has.</summary>
        public int? Slot { get; init; }

        /// <summary>The kind of special that one of the two cells holds.</summary>
        public Type? Fires { get; init; }

        public bool BothFire { get; init; }

        /// <summary>The cell whose piece the swap takes away, wherever it has gone.</summary>
        public (int X, int Y)? Gone { get; init; }

        /// <summary>The step lifts only the swap's cells and what it is about, so its match may lie anywhere.</summary>
        public bool Anywhere { get; init; }

        public static Promise Colour(string name) =>
            new($"a {name} match", null, 0) { Slot = CandyColor.Slots.Select(colour => colour.Name).ToList().IndexOf(name) };

        public static Promise Fire<TKind>() where TKind : PieceDefinition =>
            new($"its {typeof(TKind).Name} fired", null, 0) { Fires = typeof(TKind) };
    }
}
