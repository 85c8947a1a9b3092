namespace Mirpel.Game;

/// <summary>The tutorials' constant tables, by level index (the level number minus 1) and step.</summary>
public static class GuideTypeData
{
    public const int GuidedLevels = 62;
    public const int MaxSteps = 4;
    public const int MaxLiftedCells = 10;

    static readonly GuideStep Unused = new("A", GuideStep.NoCell, GuideStep.NoCell, []);

    static readonly GuideType[] kinds = new GuideType[GuidedLevels];

    static readonly int[] stepCounts = new int[GuidedLevels];

    /// <summary>[level, step, point, coordinate]: the two cells of the required swap; -1 when the step has none.</summary>
    static readonly int[,,,] exchangePoints = new int[GuidedLevels, MaxSteps, 2, 2];

    /// <summary>[level, step, k, coordinate]: the cells lifted above the mask, up to the first -1.</summary>
    static readonly int[,,,] liftedPoints = new int[GuidedLevels, MaxSteps, MaxLiftedCells, 2];

    /// <summary>[level, step]: the step's text; "A" for steps that are never shown.</summary>
    static readonly string[,] labels = new string[GuidedLevels, MaxSteps];

    static readonly string[] introductions =
    [
        "You have a free spin today ! Good luck!",
        "You have completed a star mission!",
        "You have completed a animal mission today!",
    ];

    /// <summary>The tutorial of each level.</summary>
    public static ReadOnlySpan<GuideType> level_have_guide => kinds;

    /// <summary>The number of steps of each level.</summary>
    public static ReadOnlySpan<int> guidegamelnewplay_num => stepCounts;

    /// <summary>The map introductions by tag: lucky spin, star ladder, missions.</summary>
    public static ReadOnlySpan<string> guideselectl_label => introductions;

    static GuideTypeData()
    {
        for (var index = 0; index < GuidedLevels; index++)
        {
            var lesson = GuideLessons.All.FirstOrDefault(lesson => lesson.Level == index + 1)
                ?? new(index + 1, GuideType.Guide_null);
            kinds[index] = lesson.Kind;
            stepCounts[index] = lesson.Kind == GuideType.Guide_null ? 0 : lesson.Steps.Length;
            for (var step = 0; step < MaxSteps; step++) Store(index, step, lesson.Steps.ElementAtOrDefault(step) ?? Unused);
        }
    }

    /// <summary>Point 0 or 1 of the step now running.</summary>
    public static (int X, int Y) CurrentPoint(int point) => CurrentCell(exchangePoints, point);

    /// <summary>The text of a level's step.</summary>
    public static string StepText(int level, int step) => labels[level, step];

    /// <summary>The cells that the step now running lifts above the mask.</summary>
    public static IEnumerable<(int X, int Y)> CurrentLiftedCells() =>
        Enumerable.Range(0, MaxLiftedCells).Select(k => CurrentCell(liftedPoints, k)).TakeWhile(IsCell);

    public static bool IsCell((int X, int Y) point) => point.X != -1 && point.Y != -1;

    static (int X, int Y) CurrentCell(int[,,,] table, int entry)
    {
        var (index, step) = (Guidedata.current_level, Guidedata.current_guide_level);
        return (table[index, step, entry, 0], table[index, step, entry, 1]);
    }

    static void Store(int index, int step, GuideStep source)
    {
        labels[index, step] = source.Text;
        StoreCells(exchangePoints, [source.From, source.To]);
        StoreCells(liftedPoints, source.Lifted);

        void StoreCells(int[,,,] table, (int X, int Y)[] cells)
        {
            for (var k = 0; k < table.GetLength(2); k++)
                (table[index, step, k, 0], table[index, step, k, 1]) = k < cells.Length ? cells[k] : GuideStep.NoCell;
        }
    }
}
