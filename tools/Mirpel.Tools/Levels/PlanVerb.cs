using System.CommandLine;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Mirpel.Tools;

/// <summary>Writes the table of all levels and the picture of their measured difficulty.</summary>
static class PlanVerb
{
    const int CurveWidth = 1400, CurveHeight = 520, Margin = 50;

    public static Command Create()
    {
        var skilled = new Option<FileInfo?>("--skilled") { Description = "The skilled player's playtest table." };
        var random = new Option<FileInfo?>("--random") { Description = "The random player's playtest table." };
        var docs = new Option<DirectoryInfo>("--docs") { Description = "Where the table and the curve go.", Required = true };
        var seeds = new Option<string>("--seeds")
        {
            Description = "The seeds of the plays, as the plan should name them.",
            DefaultValueFactory = _ => ""
        };
        var verb = new Command("plan", "Writes the level plan and, from playtest tables, the difficulty curve.")
        {
            skilled, random, docs, seeds
        };
        verb.SetAction(given => LevelsVerb.Guarded(() => Run(
            Read(given.GetValue(skilled)), Read(given.GetValue(random)), given.GetRequiredValue(docs), given.GetValue(seeds)!)));
        return verb;
    }

    static Dictionary<int, LevelTally> Read(FileInfo? csv) =>
        csv is null ? [] : LevelTally.ReadCsv(csv.FullName).ToDictionary(row => row.Level);

    static int Run(Dictionary<int, LevelTally> skilled, Dictionary<int, LevelTally> random, DirectoryInfo docs, string seeds)
    {
        var sources = LevelSources.Find();
        var maps = LevelSources.Levels.Select(sources.Read).ToList();
        docs.Create();
        File.WriteAllText(Path.Combine(docs.FullName, "level-plan.md"), Table(maps, skilled, random, seeds));
        if (skilled.Count > 0) DrawCurve(skilled, random, seeds, Path.Combine(docs.FullName, "level-curve.png"));
        return 0;
    }

    static string Table(List<LevelMap> maps, Dictionary<int, LevelTally> skilled, Dictionary<int, LevelTally> random,
        string seeds)
    {
        int plays = skilled.Values.Select(row => row.Plays).DefaultIfEmpty().Max();
        var text = new StringBuilder($"""
            # The level plan

            Written by `levels plan` from the maps in `Assets/Levels` and the playtest tables; edit the maps, not this table.
            The win rates and reshuffles are measured over {plays} plays of each level by each player, on seeds {seeds}, which
            tuning did not use. The random player plays levels after 30 only. "3 stars" is the skilled player's share of plays
            won with three stars, and "reshuffles" the skilled player's average a play.

            | level | name | idea | mechanics | goal | limit | aim | skilled | random | 3 stars | reshuffles |
            |---:|---|---|---|---|---:|---:|---:|---:|---:|---:|

            """);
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

    static string Reshuffles(Dictionary<int, LevelTally> rows, int level) =>
        rows.TryGetValue(level, out var row) ? ((double)row.Reshuffles / row.Plays).ToString("0.00", CultureInfo.InvariantCulture)
            : "";

    static string Stars(Dictionary<int, LevelTally> rows, int level) =>
        rows.TryGetValue(level, out var row) ? $"{Math.Round(100.0 * row.ThreeStars / row.Plays)} %" : "";

    /// <summary>Each level's win rate as a bar, the skilled player's in colour and the random player's as a dark tick.</summary>
    static void DrawCurve(Dictionary<int, LevelTally> skilled, Dictionary<int, LevelTally> random, string seeds, string path)
    {
        using var bitmap = new SKBitmap(CurveWidth, CurveHeight);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xFF, 0xF8, 0xEE));
        using var font = LevelCamera.Font(15);
        using var ink = new SKPaint { Color = new SKColor(0x5A, 0x3A, 0x2A), IsAntialias = true, StrokeWidth = 1 };
        using var faint = new SKPaint { Color = new SKColor(0xE4, 0xD6, 0xC4), StrokeWidth = 1 };

        float plotWidth = CurveWidth - 2 * Margin, plotHeight = CurveHeight - 2 * Margin;
        float X(int level) => Margin + plotWidth * (level - 1) / LevelSources.Levels.Count();
        float Y(double percent) => Margin + plotHeight * (float)(1 - percent / 100);

        foreach (int percent in (int[])[0, 20, 40, 60, 90, 100])
        {
            canvas.DrawLine(Margin, Y(percent), CurveWidth - Margin, Y(percent), faint);
            canvas.DrawText($"{percent} %", 4, Y(percent) + 5, SKTextAlign.Left, font, ink);
        }
        for (int level = 10; level <= LevelSources.Levels.Count(); level += 10)
            canvas.DrawText($"{level}", X(level) - 8, CurveHeight - Margin + 20, SKTextAlign.Left, font, ink);

        float bar = plotWidth / LevelSources.Levels.Count();
        foreach (var row in skilled.Values)
        {
            using var fill = new SKPaint { Color = BandColour(row.WinPercent) };
            canvas.DrawRect(X(row.Level), Y(row.WinPercent), bar - 1, Y(0) - Y(row.WinPercent), fill);
            if (random.TryGetValue(row.Level, out var play))
                canvas.DrawRect(X(row.Level), Y(play.WinPercent) - 1, bar - 1, 3, ink);
        }
        int plays = skilled.Values.Max(row => row.Plays);
        canvas.DrawText($"Skilled player's wins per level over {plays} plays on seeds {seeds} "
            + "(bars: red below 40 %, green 40-90 %, blue above); dark ticks: random player",
            Margin, 30, SKTextAlign.Left, font, ink);
        canvas.DrawText("level", CurveWidth - Margin, CurveHeight - 8, SKTextAlign.Right, font, ink);
        LevelCamera.Save(bitmap, path);
    }

    static SKColor BandColour(int percent) => percent switch
    {
        < 40 => new SKColor(0xE0, 0x5A, 0x4E),
        <= 90 => new SKColor(0x6F, 0xB8, 0x5C),
        _ => new SKColor(0x5C, 0x9C, 0xD6),
    };
}
