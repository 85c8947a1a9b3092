using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>
/// One thing on a board that a player must learn: an obstacle, a goal's piece or a rule of the level. A map has it when one
/// of its cells holds one of the words, when it sets the setting, or when the test says so.
/// </summary>
/// <param name="Tutorial">The level whose guided steps introduce it, or 0.</param>
/// <param name="Goal">The kind of goal that names it, so that the goals alone make it appear often enough.</param>
public sealed record Mechanic(string Name, string[] Words, int Tutorial = 0, GoalKind? Goal = null,
    Func<LevelMap, bool>? Test = null)
{
    /// <summary>Those that no goal names must each appear in so many levels.</summary>
    public const int FewestLevels = 5;

    public static readonly Mechanic[] All =
    [
        new("locks", ["lock"], Tutorial: 9),
        new("rock", ["rock"]),
        new("frost", ["frost"]),
        new("jelly", ["jelly"]),
        new("blockers", ["block"]),
        new("walls", [">", "v"]),
        new("portals", ["in", "out"]),
        new("conveyors", [], Test: map => map.Belts.Exists(belt => belt != "")),
        new("chocolate", ["choc"], Tutorial: 39),
        new("vines", ["pot", "vine"], Tutorial: 50),
        new("countdown bombs", ["countdown"], Tutorial: 62, Test: map => map.Numbers.ContainsKey("countdowns")),
        new("balloons", ["balloon"]),
        new("on/off pieces", ["off", "on"], Test: map => map.Numbers.ContainsKey("switches")),
        new("the bear", [], Test: map => map.Numbers.ContainsKey("bear")),
        new("time limits", [], Test: map => map.IsTimed),
        new("shade", ["shade"], Tutorial: 18, Goal: GoalKind.Shade),
        new("bread guys", ["bread"], Tutorial: 12, Goal: GoalKind.RoamingMonster),
        new("treasure", ["treasure"], Tutorial: 15, Goal: GoalKind.Treasure, Test: map => map.Numbers.ContainsKey("treasures")),
        new("the boss", ["boss"], Goal: GoalKind.Boss),
        new("ladybugs", ["ladybug"], Tutorial: 23, Goal: GoalKind.ClimbingMonster,
            Test: map => map.Numbers.ContainsKey("ladybugs")),
        new("lollipops", ["lollipop", "wrapped"], Tutorial: 27, Goal: GoalKind.Lollipop),
        new("trees", ["tree"], Tutorial: 44, Goal: GoalKind.Tree),
        new("colour jelly", ["dye"], Goal: GoalKind.ColourJelly),
        new("sauce", [], Tutorial: 34, Goal: GoalKind.Colour, Test: map => map.Colours.Contains('m')),
    ];

    /// <summary>The mechanics of a map, in the order of <see cref="All"/>.</summary>
    public static List<Mechanic> Of(LevelMap map)
    {
        var words = map.Rows.SelectMany(row => row).SelectMany(cell => cell.Split('+')).Select(Stem).ToHashSet();
        return [.. All.Where(mechanic => mechanic.Words.Any(words.Contains) || mechanic.Test?.Invoke(map) == true)];
    }

    /// <summary>A goal that cannot be met without the mechanic. Of the colours, only the sauce's needs one.</summary>
    public bool IsNeededBy(LevelGoal goal) =>
        goal.Kind == Goal && (goal.Kind != GoalKind.Colour || goal.Index == GamePiece.SauceSlot);

    /// <summary>A part of a cell's word without its strength.</summary>
    public static string Stem(string part) => part.TrimEnd([.. "0123456789"]);
}
