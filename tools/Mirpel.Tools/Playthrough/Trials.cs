using System.CommandLine;
using Spectre.Console;

namespace Mirpel.Tools;

/// <summary>Runs seeded trials one after another, and prints each fault with the options that repeat it alone.</summary>
static class Trials
{
    /// <summary>The real time after which a trial counts as caught in an endless loop.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public static Option<int> SeedOption() => new("--seed") { Description = "The same seed gives the same run." };

    /// <summary>Each seed follows from the one before, so that runs with neighbouring seeds share no trial.</summary>
    public static IEnumerable<int> Seeds(int first)
    {
        for (var seed = first; ; seed = (int)((seed * 1_103_515_245L + 12_345) & int.MaxValue)) yield return seed;
    }

    /// <summary>Answers the exit code.</summary>
    /// <param name="alone">The options, besides the seed, that make the verb run one trial.</param>
    public static int Run(int firstSeed, int count, string alone, Action<int> trial)
    {
        var faults = 0;
        AnsiConsole.Progress().AutoClear(true).Start(progress =>
        {
            var bar = progress.AddTask("Playing", maxValue: count);
            foreach (var seed in Seeds(firstSeed).Take(count))
            {
                var options = $"--seed {seed} {alone}";
                using var watchdog = new Timer(_ => GiveUp(options), null, Patience, Timeout.InfiniteTimeSpan);
                if (!Passes(options, () => trial(seed))) faults++;
                bar.Increment(1);
            }
        });
        Console.WriteLine($"faults {faults}");
        return Math.Min(faults, 1);
    }

    public static bool Passes(string options, Action trial)
    {
        try
        {
            trial();
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{options}: {GameFaultException.Describe(fault)}");
            return false;
        }
    }

    static void GiveUp(string options)
    {
        Console.Error.WriteLine($"{options}: The game hangs.");
        Environment.Exit(1);
    }
}
