using System.CommandLine;

namespace Mirpel.Tools;

/// <summary>
/// Kills the real program over and over. It needs Xvfb and xdotool, and as it runs on real time no seed repeats exactly.
/// </summary>
static class KillsVerb
{
    public static Command Create()
    {
        var seed = Trials.SeedOption();
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var verb = new Command("kills", "Kills the running game at random moments, and checks its save.") { seed, count };
        verb.SetAction(given => Run(given.GetValue(seed), given.GetValue(count)));
        return verb;
    }

    static int Run(int seed, int count)
    {
        using var range = new KillRange(seed);
        var code = Trials.Run(seed, count, "--count 1", range.KillOnce);
        Console.WriteLine($"kills {count}\ninterrupted_writes {range.InterruptedWrites}");
        return code;
    }
}
