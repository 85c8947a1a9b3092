/*
 * Builds the playtest command and the hidden command that its worker processes run. The playtest
 * action turns the options into orders, marks those that go without a mechanic, and has PlayPool
 * play them in copies of this program. The results then become one table, on the console or in a
 * file, while faults go to the error stream and decide the exit code.
 */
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
        var without = new Option<string>("--without")
        {
            Description = "A mechanic of the plan to take out of a copy of each level's map and settings.",
        };
        // Without.Named looks the name up with Single, which throws for an unknown one, so the
        // parser has to refuse it first.
        without.AcceptOnlyFromAmong([.. Without.Removable.Select(mechanic => mechanic.Name)]);
        var verb = new Command("playtest", "Plays levels in the real scene without a window.") { player, csv, without };
        options.AddTo(verb);
        verb.SetAction(given => LevelsVerb.Guarded(() =>
        {
            var orders = options.Orders(given, given.GetValue(player));
            if (given.GetValue(without) is { } mechanic) orders = TakeOut(orders, Without.Named(mechanic));
            return Report(PlayPool.Play(orders, options.Workers(given)), given.GetValue(csv));
        }));
        return verb;
    }

    /// <summary>Has the plays of each level that has the mechanic go without it, and names the levels that have none.</summary>
    static List<PlayOrder> TakeOut(List<PlayOrder> orders, Mechanic mechanic)
    {
        // Each level's map is read once, however many plays the level has.
        var sources = LevelSources.Find();
        var levels = orders.Select(order => order.Level).Distinct().ToList();
        var having = levels.Where(level => Mechanic.Of(sources.Read(level)).Contains(mechanic)).ToHashSet();
        if (levels.FindAll(level => !having.Contains(level)) is [_, ..] others)
        {
            // The error stream keeps this note out of the table, which may be going to standard
            // output.
            Console.Error.WriteLine(
                $"Without {mechanic.Name}: none to take out of {string.Join(", ", others)}, played as shipped.");
        }
        // Every order keeps its place. Those of levels without the mechanic keep a null Without,
        // for which the worker plays the level with no replacement file.
        return orders.ConvertAll(order => having.Contains(order.Level) ? order with { Without = mechanic.Name } : order);
    }

    public static Command CreateWorker()
    {
        // PlayPool starts this program with this verb as the sole argument, then talks to it over
        // standard input and output.
        var verb = new Command(PlayPool.WorkerVerb) { Hidden = true };
        verb.SetAction(_ => PlayPool.Serve());
        return verb;
    }

    /// <summary>Prints each fault with the options that repeat it, and answers the exit code.</summary>
    public static int ReportFaults(IEnumerable<PlayResult> results)
    {
        var faults = results.Where(result => result.Fault is not null).ToList();
        foreach (var (order, fault) in faults.Select(result => (result.Order, result.Fault)))
        {
            // The quotes keep a name with a space, such as "on/off pieces", one argument when the
            // line is pasted into a shell.
            string without = order.Without is { } mechanic ? $" --without \"{mechanic}\"" : "";
            Console.Error.WriteLine(
                $"--levels {order.Level} --plays 1 --seed {order.Seed} --player {order.Player}{without}: {fault}");
        }
        // One fault or seven give 1, none gives 0.
        return Math.Min(faults.Count, 1);
    }

    static int Report(PlayResult[] results, FileInfo? csv)
    {
        string table = LevelTally.ToCsv(LevelTally.Of(results));
        // WriteAllText does not create missing folders.
        csv?.Directory?.Create();
        if (csv is null) Console.Write(table);
        else File.WriteAllText(csv.FullName, table);
        return ReportFaults(results);
    }
}
