/*
 * Reads every level's map, checks the set against the level rules, then plays the tutorials on a
 * run of seeds. Broken rules do not stop the plays, so one run reports both, and a fault in either
 * shows in the exit code. An unreadable map ends the run with its message alone.
 */
using System.CommandLine;

namespace Mirpel.Tools;

/// <summary>Checks the rules that the set of levels must keep, and plays the tutorials on many seeds.</summary>
static class CheckVerb
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds")
        {
            Description = "Seeds on which each tutorial is played.",
            DefaultValueFactory = _ => 100
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The first of the seeds; each further play takes the next.",
            DefaultValueFactory = _ => 1
        };
        var workers = new Option<int>("--workers")
        {
            Description = "Processes that play side by side.",
            DefaultValueFactory = _ => Environment.ProcessorCount
        };
        var verb = new Command("check", "Checks the maps against the rules for the levels, and plays the tutorials.")
        {
            seeds, seed, workers,
        };
        verb.SetAction(given => LevelsVerb.Guarded(() =>
            Run(TutorialCheck.Orders(given.GetValue(seed), given.GetValue(seeds)), given.GetValue(workers))));
        return verb;
    }

    static int Run(List<PlayOrder> tutorials, int workers)
    {
        var sources = LevelSources.Find();
        // The list is filled here, so the first map that cannot be read throws before any rule is
        // checked.
        List<LevelMap> maps = [.. LevelSources.Levels.Select(sources.Read)];
        var faults = LevelRules.Check(maps);
        foreach (string fault in faults) Console.Error.WriteLine(fault);
        Console.WriteLine($"{faults.Count} broken rules");
        Console.WriteLine($"{maps.Select(LevelRules.Outline).Distinct().Count()} outlines, "
            + $"{maps.Select(LevelRules.Layout).Distinct().Count()} layouts in {maps.Count} levels");
        // A mechanic on no map has no entry here, so the line below prints it as 0.
        var uses = maps.SelectMany(Mechanic.Of).CountBy(mechanic => mechanic.Name).ToDictionary();
        Console.WriteLine(string.Join(", ",
            Mechanic.All.Select(mechanic => $"{mechanic.Name} {uses.GetValueOrDefault(mechanic.Name)}")));

        var results = PlayPool.Play(tutorials, workers);
        Console.WriteLine(
            $"{results.Count(result => result.Outcome == Outcome.Won)} of {results.Length} tutorial plays kept their word");
        // Caps the count at 1 before joining the codes: 3 broken rules and a play code of 0 give
        // 1. The play faults are reported even when rules are broken.
        return Math.Min(faults.Count, 1) | PlaytestVerb.ReportFaults(results);
    }
}
