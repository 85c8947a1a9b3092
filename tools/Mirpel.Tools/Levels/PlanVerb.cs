/*
 * Reads the playtest tables of a skilled and a random player, either of which may be left out, and
 * sets them beside the level maps. The command made by Create loads both tables into one Tables
 * record and hands it to Run, which writes a Markdown table and then, if the skilled player has
 * results, a picture. Both outputs look results up by level number, and a level without results
 * gets blank cells or no bar. Nothing is played here; the seeds are only text to be quoted.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Mirpel.Tools;

/// <summary>Writes the table of all levels and the picture of their measured difficulty.</summary>
static class PlanVerb
{
    /// <summary>
    /// In pixels. The margin is taken off all four sides, which leaves 1300 x 420 for the plot.
    /// </summary>
    const int CurveWidth = 1400, CurveHeight = 520, Margin = 50;

    public static Command Create()
    {
        var skilled = new Option<FileInfo?>("--skilled") { Description = "The skilled player's playtest table." };
        var random = new Option<FileInfo?>("--random") { Description = "The random player's playtest table." };
        var docs = new Option<DirectoryInfo>("--docs") { Description = "Where the table and the curve go.", Required = true };
        var seeds = new Option<string>("--seeds")
        {
            Description = "The seeds of the skilled player's plays, as the plan should name them.",
            DefaultValueFactory = _ => ""
        };
        var randomSeeds = new Option<string>("--random-seeds")
        {
            Description = "The seeds of the random player's plays, if they are not those of the skilled player.",
        };
        var verb = new Command("plan", "Writes the level plan and, from playtest tables, the difficulty curve.")
        {
            skilled, random, docs, seeds, randomSeeds
        };
        verb.SetAction(given => LevelsVerb.Guarded(() =>
        {
            string skilledSeeds = given.GetValue(seeds)!;
            // Without seeds of its own, the random player is reported on the skilled player's
            // seeds.
            var tables = new Tables(Read(given.GetValue(skilled)), Read(given.GetValue(random)), skilledSeeds,
                given.GetValue(randomSeeds) ?? skilledSeeds);
            return Run(tables, given.GetRequiredValue(docs));
        }));
        return verb;
    }

    /// <summary>The two players' tables, and the seeds on which each was played.</summary>
    sealed record Tables(
        Dictionary<int, LevelTally> Skilled, Dictionary<int, LevelTally> Random, string SkilledSeeds, string RandomSeeds)
    {
        public int SkilledPlays => Plays(Skilled);

        public int RandomPlays => Plays(Random);

        /// <summary>
        /// The largest count in the table stands for all its levels: rows of 200 and 400 plays are
        /// reported as 400. DefaultIfEmpty supplies a 0, without which Max would throw on an empty
        /// table.
        /// </summary>
        static int Plays(Dictionary<int, LevelTally> rows) => rows.Values.Select(row => row.Plays).DefaultIfEmpty().Max();
    }

    /// <summary>
    /// A table that was not given is an empty one, so the later code needs no null checks. A level
    /// may have only one row, as ToDictionary throws on a second.
    /// </summary>
    static Dictionary<int, LevelTally> Read(FileInfo? csv) =>
        csv is null ? [] : LevelTally.ReadCsv(csv.FullName).ToDictionary(row => row.Level);

    static int Run(Tables tables, DirectoryInfo docs)
    {
        var sources = LevelSources.Find();
        // The list is filled here, before anything is written, so a map that cannot be read leaves
        // the old plan untouched.
        var maps = LevelSources.Levels.Select(sources.Read).ToList();
        docs.Create();
        File.WriteAllText(Path.Combine(docs.FullName, "level-plan.md"), Table(maps, tables));
        // Without the skilled player's results no picture is drawn, and one from an earlier run
        // stays as it was.
        if (tables.Skilled.Count > 0) DrawCurve(maps, tables, Path.Combine(docs.FullName, "level-curve.png"));
        return 0;
    }

    static string Table(List<LevelMap> maps, Tables tables)
    {
        var (skilled, random) = (tables.Skilled, tables.Random);
        // The empty line that ends the literal gives the header its final line break; without it
        // the first level would be joined to the row of dashes.
        var text = new StringBuilder($"""
            # The level plan

            Written by `levels plan` from the maps in `Assets/Levels` and the playtest tables; edit the maps, not this table.
            The skilled player's win rates, three stars and reshuffles are measured over {tables.SkilledPlays} plays of each
            level on seeds {tables.SkilledSeeds}, the random player's over {tables.RandomPlays} plays on seeds
            {tables.RandomSeeds}: seeds that tuning did not use. Each play meets a level as a player does, so a level with a
            lesson is played from the lesson's swaps on, and they count among its moves. The random player plays levels after 30
            only. "3 stars" is the skilled player's share of plays won with three stars, and "reshuffles" the skilled player's
            average a play.

            The aims follow one curve. Levels 1 to 10 aim at 100 % and 11 to 30 at 75 to 95 %. After 30, every fifth level is
            hard (aim 30 %) and the one after it easier; the rest aim between 45 and 76 %. Levels 50 and 90 are about their
            threats (the vines that level 50 teaches, the bear in his cave) and keep the aims that the threats need, so the hard
            level stands beside them, at 49 and 91. What must hold on these plays: every level within 6 points of its aim,
            levels 1 to 10 won 90 % of the time or more, none under 10 %, and no two levels in a row under 40 %.

            | level | name | idea | mechanics | goal | limit | aim | skilled | random | 3 stars | reshuffles |
            |---:|---|---|---|---|---:|---:|---:|---:|---:|---:|

            """);
        // Each row must keep the header's eleven columns in their order. The goals are looked up
        // by level number, while the mechanics are worked out from the map's cells and settings.
        foreach (var map in maps)
        {
            string goal = string.Join(", ", LevelGoal.Of(map.Level).Select(goal => goal.ToString()));
            string mechanics = string.Join(", ", Mechanic.Of(map).Select(mechanic => mechanic.Name));
            string limit = map.IsTimed ? $"{map.Limit} s" : $"{map.Limit}";
            text.AppendLine($"| {map.Level} | {map.Name} | {map.Idea} | {mechanics} | {goal} | {limit} | {map.Aim} % "
                + $"| {Percent(skilled, map.Level)} | {Percent(random, map.Level)} "
                + $"| {Stars(skilled, map.Level)} | {Reshuffles(skilled, map.Level)} |");
        }
        return text.ToString();
    }

    static string Percent(Dictionary<int, LevelTally> rows, int level) =>
        rows.TryGetValue(level, out var row) ? $"{row.WinPercent} %" : "";

    /// <summary>
    /// The cast keeps the fraction, so 30 reshuffles in 40 plays give 0.75. The invariant culture
    /// keeps the decimal point the same on every machine.
    /// </summary>
    static string Reshuffles(Dictionary<int, LevelTally> rows, int level) =>
        rows.TryGetValue(level, out var row) ? ((double)row.Reshuffles / row.Plays).ToString("0.00", CultureInfo.InvariantCulture)
            : "";

    /// <summary>
    /// A share of all plays, lost ones included, rounded to a whole number. Math.Round takes halves
    /// to the even neighbour: 1 play in 8 is 12.5 and shows as 12 %.
    /// </summary>
    static string Stars(Dictionary<int, LevelTally> rows, int level) =>
        rows.TryGetValue(level, out var row) ? $"{Math.Round(100.0 * row.ThreeStars / row.Plays)} %" : "";

    /// <summary>
    /// Each level's win rate as a bar, the skilled player's in colour and the random player's as a dark tick, and its aim as
    /// a magenta tick.
    /// </summary>
    static void DrawCurve(List<LevelMap> maps, Tables tables, string path)
    {
        var (skilled, random) = (tables.Skilled, tables.Random);
        using var bitmap = new SKBitmap(CurveWidth, CurveHeight);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xFF, 0xF8, 0xEE));
        using var font = LevelCamera.Font(15);
        using var ink = new SKPaint { Color = new SKColor(0x5A, 0x3A, 0x2A), IsAntialias = true, StrokeWidth = 1 };
        using var faint = new SKPaint { Color = new SKColor(0xE4, 0xD6, 0xC4), StrokeWidth = 1 };

        float plotWidth = CurveWidth - 2 * Margin, plotHeight = CurveHeight - 2 * Margin;
        // The left edge of a level's slot. Level 1 starts at the left margin, and the last slot
        // ends at the right one.
        float X(int level) => Margin + plotWidth * (level - 1) / LevelSources.Levels.Count();
        // Pixels grow downwards, so the percentage is turned over: 100 % lies at 50, 60 % at 218
        // and 0 % at 470.
        float Y(double percent) => Margin + plotHeight * (float)(1 - percent / 100);

        // The lines at 40 and 90 mark where BandColour changes the colour of a bar.
        foreach (int percent in (int[])[0, 20, 40, 60, 90, 100])
        {
            canvas.DrawLine(Margin, Y(percent), CurveWidth - Margin, Y(percent), faint);
            canvas.DrawText($"{percent} %", 4, Y(percent) + 5, SKTextAlign.Left, font, ink);
        }
        for (int level = 10; level <= LevelSources.Levels.Count(); level += 10)
            canvas.DrawText($"{level}", X(level) - 8, CurveHeight - Margin + 20, SKTextAlign.Left, font, ink);

        float bar = plotWidth / LevelSources.Levels.Count();
        // Later shapes cover earlier ones, so each bar comes before its random player's tick, and
        // the aims follow when all the bars are done. The random player's result is drawn only for
        // levels that the skilled player's table also holds.
        foreach (var row in skilled.Values)
        {
            using var fill = new SKPaint { Color = BandColour(row.WinPercent) };
            // Hangs from the win rate down to the 0 % line: 60 % starts at 218 and is 252 high.
            // One pixel of the slot's width stays free as a gap between neighbours.
            canvas.DrawRect(X(row.Level), Y(row.WinPercent), bar - 1, Y(0) - Y(row.WinPercent), fill);
            if (random.TryGetValue(row.Level, out var play))
                canvas.DrawRect(X(row.Level), Y(play.WinPercent) - 1, bar - 1, 3, ink);
        }
        using var aim = new SKPaint { Color = new SKColor(0xD0, 0x30, 0x9A) };
        // Goes through the maps and not the results, so a level that was not played still shows
        // its aim.
        foreach (var map in maps) canvas.DrawRect(X(map.Level), Y(map.Aim) - 1, bar - 1, 2, aim);
        // Two lines, since the seeds may name levels measured again.
        canvas.DrawText($"Skilled player's wins per level over {tables.SkilledPlays} plays on seeds {tables.SkilledSeeds}",
            Margin, 18, SKTextAlign.Left, font, ink);
        canvas.DrawText("Bars: red below 40 %, green 40-90 %, blue above; magenta ticks: aims; dark ticks: random player",
            Margin, 38, SKTextAlign.Left, font, ink);
        canvas.DrawText("level", CurveWidth - Margin, CurveHeight - 8, SKTextAlign.Right, font, ink);
        LevelCamera.Save(bitmap, path);
    }

    /// <summary>
    /// Both 40 and 90 count as green; 39 is red and 91 blue. The picture's caption and guide lines
    /// state the same borders and must change with these.
    /// </summary>
    static SKColor BandColour(int percent) => percent switch
    {
        < 40 => new SKColor(0xE0, 0x5A, 0x4E),
        <= 90 => new SKColor(0x6F, 0xB8, 0x5C),
        _ => new SKColor(0x5C, 0x9C, 0xD6),
    };
}
