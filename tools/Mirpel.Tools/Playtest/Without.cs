using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>
/// Takes one mechanic of the plan out of a copy of a level's map and its settings, so that plays with and without it show
/// what it costs the player. The shipped map and level file are never touched.
/// </summary>
public static class Without
{
    /// <summary>The settings that switch a mechanic on; the others live in the board's cells alone.</summary>
    static readonly Dictionary<string, string[]> Settings = new()
    {
        ["countdown bombs"] = ["countdowns"],
        ["on/off pieces"] = ["switches"],
    };

    /// <summary>
    /// The bear's moves between rocks once it is taken out. Its life is the colour goals', which it shares among them, so
    /// the bear stays and only stops throwing: without it, each colour would have to be collected on its own.
    /// </summary>
    public const int BearAsleep = 1000;

    const string Bear = "the bear";

    /// <summary>A flowerpot holds no piece, so its cell becomes a hole and the board keeps its shape.</summary>
    const string Pot = "pot";

    /// <summary>The copies that a worker has built, by level and mechanic.</summary>
    static readonly Dictionary<(int, string), string?> Built = [];

    /// <summary>
    /// What a play can do without: neither a goal's mechanic, which the goals need, nor the time limit, the belts or the
    /// portals, without which the board would be another level.
    /// </summary>
    public static IEnumerable<Mechanic> Removable => Mechanic.All.Where(mechanic =>
        mechanic.Goal is null && mechanic.Name != "portals"
        && (mechanic.Words.Length > 0 || Settings.ContainsKey(mechanic.Name) || mechanic.Name == Bear));

    public static Mechanic Named(string name) => Removable.Single(mechanic => mechanic.Name == name);

    /// <summary>Changes the map that it is given, a copy read for the play, and says whether it had the mechanic.</summary>
    public static bool TakeOut(LevelMap map, Mechanic mechanic)
    {
        if (!Mechanic.Of(map).Contains(mechanic) || map.Numbers.GetValueOrDefault("bear") is [BearAsleep]) return false;

        foreach (string[] row in map.Rows)
        {
            for (var column = 0; column < row.Length; column++) row[column] = Cell(row[column], mechanic);
        }
        foreach (string setting in Settings.GetValueOrDefault(mechanic.Name, [])) map.Numbers.Remove(setting);
        if (mechanic.Name == Bear) map.Numbers["bear"] = [BearAsleep];
        return true;
    }

    /// <summary>
    /// The level file of a level without a mechanic, or null when the level has none and plays as it is. It needs no run,
    /// but no run may be open.
    /// </summary>
    /// <exception cref="MapException">The map without the mechanic cannot be built.</exception>
    public static string? LevelFile(int level, string mechanic)
    {
        if (Built.TryGetValue((level, mechanic), out string? file)) return file;

        var map = LevelSources.Find().Read(level);
        if (TakeOut(map, Named(mechanic)))
        {
            using var run = new TestGame();
            file = LevelCompiler.Compile(map);
        }
        return Built[(level, mechanic)] = file;
    }

    static string Cell(string word, Mechanic mechanic)
    {
        string[] parts = word.Split('+');
        if (parts.Any(part => Mechanic.Stem(part) == Pot && mechanic.Words.Contains(Pot))) return "#";

        string[] kept = Array.FindAll(parts, part => !mechanic.Words.Contains(Mechanic.Stem(part)));
        if (kept.Length == parts.Length) return word;
        // What is left may be only walls, which need a cell to stand on.
        return string.Join('+', kept.Any(part => part == "." || BoardMap.Knows(part)) ? kept : kept.Prepend("."));
    }
}
