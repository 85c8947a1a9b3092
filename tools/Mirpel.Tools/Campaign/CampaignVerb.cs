/*
 * Plays a campaign up to a chosen level inside a pass-or-fail trial, then prints its figures, the
 * real time taken and a fault count that doubles as the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>A new player's whole game, through the real screens.</summary>
static class CampaignVerb
{
    public static Command Create()
    {
        var seed = Trials.SeedOption();
        var to = new Option<int>("--to")
        {
            Description = "The last level to win.",
            DefaultValueFactory = _ => Commondata.GameTotalLevelNumber
        };
        var verb = new Command("campaign", "Plays from a new save through the real screens to the win of a level.") { seed, to };
        verb.SetAction(given => Run(given.GetValue(seed), given.GetValue(to)));
        return verb;
    }

    static int Run(int seed, int to)
    {
        var clock = Stopwatch.StartNew();
        CampaignFigures? figures = null;
        var passes = Trials.Passes($"--seed {seed} --to {to}", () =>
        {
            using var campaign = new Campaign(seed);
            // Taken before the play begins, so that if PlayTo throws and the trial fails, there
            // are still figures to print.
            figures = campaign.Figures;
            campaign.PlayTo(to);
        });
        // The figures stay null if the campaign could not be set up; the time and fault lines
        // still follow.
        foreach (var line in figures?.Lines() ?? []) Console.WriteLine(line);
        Console.WriteLine($"real_minutes {clock.Elapsed.TotalMinutes:0.0}");
        Console.WriteLine($"faults {(passes ? 0 : 1)}");
        return passes ? 0 : 1;
    }
}
