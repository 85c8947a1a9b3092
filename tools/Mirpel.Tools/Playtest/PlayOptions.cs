/*
 * Turns four command-line options into the list of plays that a verb hands out. A verb calls AddTo
 * once while it is built; after parsing, its action reads the same option objects through Orders
 * and Workers. Malformed level ranges and counts below 1 become parse errors, so they show up
 * before the action plays anything.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Mirpel.Tools;

/// <summary>The options with which a verb is told what to play.</summary>
sealed class PlayOptions
{
    readonly Option<int[]> levels = new("--levels")
    {
        // Without a default of its own, so that the help does not list every level.
        Description = "The levels, such as 12, 1-30 or 5,8,40-45; all of them unless given.",
        CustomParser = ParseLevels,
        Arity = ArgumentArity.ExactlyOne,
    };

    readonly Option<int> plays = new("--plays") { Description = "Plays of each level.", DefaultValueFactory = _ => 100 };

    readonly Option<int> seed = new("--seed")
    {
        Description = "The seed of each level's first play; each further play takes the next.",
        DefaultValueFactory = _ => 1,
    };

    readonly Option<int> workers = new("--workers")
    {
        Description = "Processes that play side by side.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    public void AddTo(Command verb)
    {
        // With no worker, nothing would take orders from the queue in PlayPool and every result
        // would stay null.
        plays.Validators.Add(RequirePositive);
        workers.Validators.Add(RequirePositive);
        foreach (var option in (Option[])[levels, plays, seed, workers]) verb.Add(option);
    }

    public int Workers(ParseResult given) => given.GetValue(workers);

    /// <summary>
    /// Goes level by level, then seed by seed: levels 5 and 8 with two plays from seed 1 give (5,
    /// 1), (5, 2), (8, 1), (8, 2).
    /// </summary>
    public List<PlayOrder> Orders(ParseResult given, PlayerKind player) =>
    [
        .. from level in given.GetValue(levels) is { Length: > 0 } chosen ? chosen : [.. LevelSources.Levels]
           from play in Enumerable.Range(0, given.GetValue(plays))
           select new PlayOrder(level, given.GetValue(seed) + play, player),
    ];

    static void RequirePositive(OptionResult given)
    {
        // Text that is no number passes here and is left to the option's own parser.
        if (given.Tokens is [var token] && int.TryParse(token.Value, out int count) && count < 1)
            given.AddError($"{given.Option.Name} is at least 1.");
    }

    static int[] ParseLevels(ArgumentResult given)
    {
        // The set sorts and merges overlaps, so "8,5-9" gives 5 to 9 once each.
        SortedSet<int> chosen = [];
        foreach (string range in given.Tokens[0].Value.Split(','))
        {
            // A single level is both ends of its own range. Text that is no number becomes 0, so
            // "5-" gives 5 and 0 and fails the order check.
            int[] ends = Array.ConvertAll(range.Split('-'), end => int.TryParse(end, out int level) ? level : 0);
            if (ends.Length <= 2 && ends[0] <= ends[^1] && ends.All(LevelSources.Levels.Contains))
                chosen.UnionWith(Enumerable.Sequence(ends[0], ends[^1], 1));
            else
                given.AddError($"\"{range}\" is not a level or a range of levels from 1 to {LevelSources.Levels.Last()}.");
        }
        return [.. chosen];
    }
}
