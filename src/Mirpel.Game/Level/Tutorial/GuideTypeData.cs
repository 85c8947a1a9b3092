namespace Mirpel.Game;

/// <summary>The tutorials' constant tables, by level index (the level number minus 1) and step.</summary>
public static class GuideTypeData
{
    public const int GuidedLevels = 62;
    public const int MaxSteps = 4;
    public const int MaxLiftedCells = 10;

    static readonly GuideStep Unused = new("A", GuideStep.NoCell, GuideStep.NoCell, []);

    public static readonly GuideType[] level_have_guide = new GuideType[GuidedLevels];

    /// <summary>The number of steps of each level.</summary>
    public static readonly int[] guidegamelnewplay_num = new int[GuidedLevels];

    /// <summary>[level, step, point, coordinate]: the two cells of the required swap; -1 when the step has none.</summary>
    public static readonly int[,,,] guidegamelnewplay_exchangepoint = new int[GuidedLevels, MaxSteps, 2, 2];

    /// <summary>[level, step, k, coordinate]: the cells lifted above the mask, up to the first -1.</summary>
    public static readonly int[,,,] guidegamelnewplay_point = new int[GuidedLevels, MaxSteps, MaxLiftedCells, 2];

    /// <summary>[level, step, 0]: the step's text; "A" for steps that are never shown.</summary>
    public static readonly string[,,] guidegamelnewplay_label = new string[GuidedLevels, MaxSteps, 1];

    /// <summary>The map introductions by tag: lucky spin, star ladder, missions.</summary>
    public static readonly string[] guideselectl_label =
    [
        "You have a free spin today ! Good luck!",
        "You have completed a star mission!",
        "You have completed a animal mission today!",
    ];

    static GuideTypeData()
    {
        for (var index = 0; index < GuidedLevels; index++)
        {
            var lesson = GuideLessons.All.FirstOrDefault(lesson => lesson.Level == index + 1)
                ?? new(index + 1, GuideType.Guide_null);
            level_have_guide[index] = lesson.Kind;
            guidegamelnewplay_num[index] = lesson.Kind == GuideType.Guide_null ? 0 : lesson.Steps.Length;
            for (var step = 0; step < MaxSteps; step++) Store(index, step, lesson.Steps.ElementAtOrDefault(step) ?? Unused);
        }
    }

    /// <summary>Point 0 or 1 of the step now running.</summary>
    public static (int X, int Y) CurrentPoint(int point) => CurrentCell(guidegamelnewplay_exchangepoint, point);

    /// <summary>The cells that the step now running lifts above the mask.</summary>
    public static IEnumerable<(int X, int Y)> CurrentLiftedCells() =>
        Enumerable.Range(0, MaxLiftedCells).Select(k => CurrentCell(guidegamelnewplay_point, k)).TakeWhile(IsCell);

    public static bool IsCell((int X, int Y) point) => point.X != -1 && point.Y != -1;

    static (int X, int Y) CurrentCell(int[,,,] table, int entry)
    {
        var (index, step) = (Guidedata.current_level, Guidedata.current_guide_level);
        return (table[index, step, entry, 0], table[index, step, entry, 1]);
    }

    static void Store(int index, int step, GuideStep source)
    {
        guidegamelnewplay_label[index, step, 0] = source.Text;
        StoreCells(guidegamelnewplay_exchangepoint, [source.From, source.To]);
        StoreCells(guidegamelnewplay_point, source.Lifted);

        void StoreCells(int[,,,] table, (int X, int Y)[] cells)
        {
            for (var k = 0; k < table.GetLength(2); k++)
                (table[index, step, k, 0], table[index, step, k, 1]) = k < cells.Length ? cells[k] : GuideStep.NoCell;
        }
    }
}
