using System.CommandLine;

namespace Mirpel.Tools;

/// <summary>Lets a simulated player play the shipped levels, and counts what came of it.</summary>
static class PlaytestVerb
{
    public static Command Create()
    {
        var options = new PlayOptions();
        var player = new Option<PlayerKind>("--player")
        {
            Description = "Who plays.",
            DefaultValueFactory = _ => PlayerKind.Skilled
        };
        var csv = new Option<FileInfo>("--csv") { Description = "Where the table goes; without it, to the console." };
        var verb = new Command("playtest", "Plays levels in the real scene without a window.") { player, csv };
        options.AddTo(verb);
        verb.SetAction(given => LevelsVerb.Guarded(() =>
            Report(PlayPool.Play(options.Orders(given, given.GetValue(player)), options.Workers(given)), given.GetValue(csv))));
        return verb;
    }

    public static Command CreateWorker()
    {
        var verb = new Command(PlayPool.WorkerVerb) { Hidden = true };
        verb.SetAction(_ => PlayPool.Serve());
        return verb;
    }

    /// <summary>Prints each fault with the options that repeat it, and answers the exit code.</summary>
    public static int ReportFaults(IEnumerable<PlayResult> results)
    {
        var faults = results.Where(result => result.Fault is not null).ToList();
        foreach (var (order, fault) in faults.Select(result => (result.Order, result.Fault)))
            Console.Error.WriteLine($"--levels {order.Level} --plays 1 --seed {order.Seed} --player {order.Player}: {fault}");
        return Math.Min(faults.Count, 1);
    }

    static int Report(PlayResult[] results, FileInfo? csv)
    {
        string table = LevelTally.ToCsv(LevelTally.Of(results));
        csv?.Directory?.Create();
        if (csv is null) Console.Write(table);
        else File.WriteAllText(csv.FullName, table);
        return ReportFaults(results);
    }
}
