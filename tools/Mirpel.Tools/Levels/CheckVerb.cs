using System.CommandLine;

namespace Mirpel.Tools;

/// <summary>Checks the rules that the set of levels must keep, and plays the tutorials on many seeds.</summary>
static class CheckVerb
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "Seeds on which each tutorial is played.", DefaultValueFactory = _ => 100 };
        var verb = new Command("check", "Checks the maps against the rules for the levels, and plays the tutorials.") { seeds };
        verb.SetAction(given => LevelsVerb.Guarded(() => Run(given.GetValue(seeds))));
        return verb;
    }

    static int Run(int seeds)
    {
        var sources = LevelSources.Find();
        var faults = LevelRules.Check([.. LevelSources.Levels.Select(sources.Read)]);
        foreach (string fault in faults) Console.Error.WriteLine(fault);
        Console.WriteLine($"{faults.Count} broken rules");

        var results = PlayPool.Play(TutorialCheck.Orders(seeds), Environment.ProcessorCount);
        Console.WriteLine($"{results.Count(result => result.Outcome == Outcome.Won)} of {results.Length} tutorial plays kept their word");
        return Math.Min(faults.Count, 1) | PlaytestVerb.ReportFaults(results);
    }
}
