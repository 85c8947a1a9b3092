/*
 * Builds the monkey command, whose action splits the game time asked for into equal rounds, runs
 * them through Trials.Run and prints totals over the rounds that returned a result.
 */
using System.CommandLine;

namespace Mirpel.Tools;

/// <summary>Random input, in rounds that each start from another save.</summary>
static class MonkeyVerb
{
    const double RoundMinutes = 5;

    public static Command Create()
    {
        var seed = Trials.SeedOption();
        var minutes = new Option<double>("--minutes") { Description = "How much game time.", DefaultValueFactory = _ => 60 };
        var verb = new Command("monkey", "Sends random input to every scene.") { seed, minutes };
        verb.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return verb;
    }

    static int Run(int firstSeed, double minutes)
    {
        List<MonkeyRound> played = [];
        // Rounding up keeps a round within RoundMinutes: 12 minutes make 3 rounds of 4. Zero or
        // less still makes one.
        var rounds = Math.Max(1, (int)Math.Ceiling(minutes / RoundMinutes));
        var each = minutes / rounds;
        // One round's length, given as --minutes, makes a single round of that length again. A
        // round that throws adds nothing to the totals.
        var code = Trials.Run(firstSeed, rounds, $"--minutes {each}", seed => played.Add(MonkeyRound.Play(seed, each * 60)));

        Console.WriteLine($"rounds {rounds}\nwins {played.Sum(round => round.Wins)}");
        Console.WriteLine($"different_buttons {played.SelectMany(round => round.Buttons).Distinct().Count()}");
        foreach (var scene in played.SelectMany(round => round.Seconds).GroupBy(spent => spent.Key))
            Console.WriteLine($"minutes_in_{scene.Key} {scene.Sum(spent => spent.Value) / 60:0.0}");
        return code;
    }
}
