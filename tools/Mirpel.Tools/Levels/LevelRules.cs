using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>What the set of maps must hold, as far as it shows in the maps themselves. Plays check the rest.</summary>
public static class LevelRules
{
    public const int FewestOutlines = 120;

    /// <summary>The aim from which a board counts as easy enough to meet a new mechanic on without a tutorial.</summary>
    public const int EasyAim = 70;

    /// <summary>Three stars take this share of the goals' items: 6 fifths.</summary>
    const int StarShare = 6, StarShareOf = 5;

    /// <summary>
    /// The longest fuse, as a share of the moves: 3 quarters. A bomb that falls in later has fewer moves left to go off in, so
    /// a fuse near the limit never threatens, and a balloon with one never flies away.
    /// </summary>
    const int FuseShare = 3, FuseShareOf = 4;

    /// <summary>One line for each broken rule; a rule of one map starts with its file and line.</summary>
    public static List<string> Check(IReadOnlyList<LevelMap> maps)
    {
        List<string> faults = [];
        faults.AddRange(maps.SelectMany(FaultsOf));
        faults.AddRange(Repeats(maps));
        faults.AddRange(Rarities(maps));
        faults.AddRange(Debuts(maps));
        return faults;
    }

    /// <summary>The cells as holes and playing cells, which is what a player sees of a board's shape.</summary>
    public static string Outline(LevelMap map) =>
        string.Join('\n', map.Rows.Select(row => string.Concat(row.Select(cell => IsHole(cell) ? '#' : '.'))));

    /// <summary>Everything on the board but the colours of its pieces.</summary>
    public static string Layout(LevelMap map) => string.Join('\n', map.Rows.Zip(map.Belts, (row, belt) =>
        string.Join(' ', row.Select(cell => string.Join('+', cell.Split('+').Where(part => !IsColour(part))))) + belt));

    /// <summary>The items that the board holds for a goal that gets no more than the board holds, or null.</summary>
    public static int? Supply(LevelMap map, LevelGoal goal) => goal.Supply is { } word
        ? map.Count(word) + (word == "lollipop" ? map.Count("wrapped") : 0)
        : null;

    static IEnumerable<string> FaultsOf(LevelMap map)
    {
        foreach (var goal in LevelGoal.Of(map.Level))
        {
            // The boss is one item, and a level has one.
            if (goal.Kind == GoalKind.Boss || Supply(map, goal) is not { } supply) continue;

            int wanted = (goal.Count * StarShare + StarShareOf - 1) / StarShareOf;
            // A goal that asks for more than a fifth of the board less than all of it leaves no room for the surplus.
            int cells = map.Rows.Sum(row => row.Count(cell => !IsHole(cell)));
            if (supply < Math.Min(wanted, cells))
                yield return map.Fault("board",
                    $"three stars need {wanted} of the {goal.Supply} cells, and the board has {supply}").Message;
        }
        foreach (string match in FixedMatches(map)) yield return map.Fault("board", match).Message;
        if (LongFuse(map) is { } fuse) yield return map.Fault("fuse", fuse).Message;
    }

    static string? LongFuse(LevelMap map)
    {
        bool counts = map.Numbers.ContainsKey("countdowns") || map.Count("countdown") + map.Count("balloon") > 0;
        // A fuse counts moves, which a timed level does not limit.
        if (!counts || map.IsTimed || !map.Numbers.TryGetValue("fuse", out var fuse)) return null;

        int longest = map.Limit * FuseShare / FuseShareOf;
        return fuse[0] > longest
            ? $"a fuse of {fuse[0]} on {map.Limit} moves hardly ever runs out; it may be {longest} at most"
            : null;
    }

    /// <summary>Three fixed colours in a line are a match before the first move.</summary>
    static IEnumerable<string> FixedMatches(LevelMap map)
    {
        char?[,] colours = new char?[map.Rows[0].Length, map.Rows.Count];
        for (int row = 0; row < map.Rows.Count; row++)
        {
            for (int column = 0; column < map.Rows[row].Length; column++)
                colours[column, row] = map.Rows[row][column].Split('+').FirstOrDefault(IsColour)?[0];
        }
        foreach (var (dx, dy) in ((int, int)[])[(1, 0), (0, 1)])
        {
            for (int row = 0; row + 2 * dy < map.Rows.Count; row++)
            {
                for (int column = 0; column + 2 * dx < map.Rows[row].Length; column++)
                {
                    if (colours[column, row] is { } colour && colours[column + dx, row + dy] == colour
                        && colours[column + 2 * dx, row + 2 * dy] == colour)
                        yield return $"the fixed colours at row {row + 1}, column {column + 1} start as a match";
                }
            }
        }
    }

    static IEnumerable<string> Repeats(IReadOnlyList<LevelMap> maps)
    {
        int outlines = maps.Select(Outline).Distinct().Count();
        if (outlines < FewestOutlines) yield return $"the levels have {outlines} different outlines, fewer than {FewestOutlines}";

        foreach (var twins in maps.GroupBy(Layout).Where(group => group.Count() > 1))
            yield return twins.First().Fault("board",
                $"levels {string.Join(", ", twins.Select(map => map.Level))} share one layout").Message;
    }

    static IEnumerable<string> Rarities(IReadOnlyList<LevelMap> maps)
    {
        var uses = maps.SelectMany(Mechanic.Of).CountBy(mechanic => mechanic.Name).ToDictionary();
        return Mechanic.All
            .Where(mechanic => mechanic.Goal is null && uses.GetValueOrDefault(mechanic.Name) < Mechanic.FewestLevels)
            .Select(mechanic =>
                $"{mechanic.Name} appear in {uses.GetValueOrDefault(mechanic.Name)} levels, fewer than {Mechanic.FewestLevels}");
    }

    /// <summary>A mechanic is met first in its tutorial, or else alone on an easy board, but for what the goals need.</summary>
    static IEnumerable<string> Debuts(IReadOnlyList<LevelMap> maps)
    {
        foreach (var mechanic in Mechanic.All)
        {
            if (maps.OrderBy(map => map.Level).FirstOrDefault(map => Mechanic.Of(map).Contains(mechanic)) is not { } first)
                continue;
            if (first.Level == mechanic.Tutorial) continue;

            if (mechanic.Tutorial != 0)
                yield return first.Fault("board", $"{mechanic.Name} come before their tutorial in level {mechanic.Tutorial}")
                    .Message;
            else if (Mechanic.Of(first).Exists(other => other != mechanic && !IsAskedFor(first, other)) || first.Aim < EasyAim)
                yield return first.Fault("board", $"{mechanic.Name} first appear here, and not alone on an easy board").Message;
        }
    }

    /// <summary>The level's goals cannot be met without the mechanic, so it keeps a newcomer company on any board.</summary>
    static bool IsAskedFor(LevelMap map, Mechanic mechanic) =>
        Array.Exists(LevelGoal.Of(map.Level), mechanic.IsNeededBy);

    static bool IsHole(string cell) => cell.Split('+')[0] is "#" or "closed";

    static bool IsColour(string part) => part.Length == 1 && BoardMap.ColourLetters.Contains(part[0]);
}
