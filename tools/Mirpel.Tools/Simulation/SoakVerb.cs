/*
 * Plays a run of seeds with RandomGame and prints totals that a script can read, one name and
 * value to a line. Run hands each seed to TryPlay, which plays it twice and gives the game back,
 * or null after reporting a fault. Only the games given back enter the totals of moves, reshuffles
 * and time. ReportMix then builds the boards again from the same seeds to show which kinds the run
 * covered.
 */
using System.CommandLine;
using System.Diagnostics;
using Mirpel.Game;
using Spectre.Console;

namespace Mirpel.Tools;

/// <summary>Lets the random player loose on generated boards, and plays each a second time to see that it repeats.</summary>
static class SoakVerb
{
    public static Command Create()
    {
        var games = new Option<int>("--games") { Description = "How many boards to play.", DefaultValueFactory = _ => 2000 };
        var seed = new Option<int>("--seed") { Description = "The first game's seed; each further game takes the next." };
        var verb = new Command("soak", "Plays generated boards, and checks them at every rest.") { games, seed };
        verb.SetAction(given => Run(given.GetValue(seed), given.GetValue(games)));
        return verb;
    }

    /// <summary>
    /// Seeds follow on from the first: with seed 100 and 3 games, it plays 100, 101 and 102. It
    /// returns 1 if any of them failed, so that a calling script notices.
    /// </summary>
    static int Run(int firstSeed, int games)
    {
        List<RandomGame> played = [];
        var watch = Stopwatch.StartNew();
        AnsiConsole.Progress().AutoClear(true).Start(progress =>
        {
            var bar = progress.AddTask("Playing", maxValue: games);
            for (int seed = firstSeed; seed < firstSeed + games; seed++, bar.Increment(1))
            {
                if (TryPlay(seed) is { } game) played.Add(game);
            }
        });

        // Each game was played twice.
        double gameSeconds = 2 * played.Sum(game => game.Seconds);
        // A seed that gave no game counts as a fault: 2000 asked for and 1998 played make 2.
        Console.WriteLine($"games {games}\nfaults {games - played.Count}\nmoves {played.Sum(game => game.Moves)}");
        Console.WriteLine($"reshuffles {played.Sum(game => game.Reshuffles)}\ngame_seconds {gameSeconds:0}");
        // If every game failed the list is empty, and DefaultIfEmpty supplies a 0 because Max
        // would throw.
        Console.WriteLine($"longest_wait_seconds {played.Select(game => game.LongestWait).DefaultIfEmpty().Max():0.0}");
        // Simulated seconds for each second of the clock. The clock also ran during games that
        // failed, whose seconds are not in the sum.
        Console.WriteLine($"times_real_time {gameSeconds / watch.Elapsed.TotalSeconds:0}");
        ReportMix(firstSeed, games);
        return played.Count == games ? 0 : 1;
    }

    /// <summary>Names each kind that no board of one geometry had.</summary>
    static void ReportMix(int firstSeed, int games)
    {
        string[] kinds = [.. BoardMap.KindWords, "wall", "belt"];
        // Built from the seeds and not from the games played, so boards whose game failed count
        // too.
        var boards = Enumerable.Range(firstSeed, games).Select(seed => new GeneratedBoard(seed)).ToList();
        foreach (var geometry in Enum.GetValues<BoardType>())
        {
            // Joins the kinds of all boards of this geometry. If the run had no such board the set
            // is empty, and every kind is listed as never seen.
            var had = boards.Where(board => board.Geometry == geometry).SelectMany(board => board.Kinds).ToHashSet();
            var missing = kinds.Where(kind => !had.Contains(kind)).ToList();
            Console.WriteLine($"{geometry.ToString().ToLowerInvariant()}_kinds {kinds.Length - missing.Count} of {kinds.Length}"
                + (missing.Count == 0 ? "" : $" (never {string.Join(", ", missing)})"));
        }
    }

    static RandomGame? TryPlay(int seed)
    {
        try
        {
            var game = RandomGame.Play(seed);
            // This relies on RandomGame comparing by value, since two separate objects compared by
            // reference would differ every time.
            if (RandomGame.Play(seed) is var again && again != game)
                throw new BoardFaultException($"The same seed gave another game:\n{game}\n{again}");
            return game;
        }
        catch (Exception fault)
        {
            // A board fault explains itself in its message; any other exception is printed whole,
            // with its stack. Both start with the option that plays this seed again.
            Console.Error.WriteLine($"--seed {seed}: {(fault is BoardFaultException ? fault.Message : fault)}");
            Console.Error.WriteLine(new GeneratedBoard(seed));
            return null;
        }
    }
}
