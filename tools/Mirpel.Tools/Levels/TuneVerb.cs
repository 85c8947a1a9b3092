/*
 * Plays each level without a limit, then picks the limit whose win rate would lie nearest the
 * map's aim, writes it to the map and builds the levels. Since every play records what it needed,
 * one set of plays can judge all the candidate limits.
 */
using System.CommandLine;

namespace Mirpel.Tools;

/// <summary>
/// Plays levels without their limits, and gives each the limit at which the skilled player wins as often as it aims for.
/// </summary>
static class TuneVerb
{
    const int SecondsStep = 5;

    public static Command Create()
    {
        var options = new PlayOptions();
        var verb = new Command("tune", "Sets the maps' limits from unlimited plays, and builds them.");
        options.AddTo(verb);
        verb.SetAction(given => LevelsVerb.Guarded(() =>
        {
            var orders = options.Orders(given, PlayerKind.Skilled).ConvertAll(order => order with { IsUnlimited = true });
            return Run(PlayPool.Play(orders, options.Workers(given)));
        }));
        return verb;
    }

    static int Run(IReadOnlyList<PlayResult> results)
    {
        var sources = LevelSources.Find();
        foreach (var plays in results.GroupBy(result => result.Order.Level))
        {
            var map = sources.Read(plays.Key);
            // Limits come in rising order and MinBy keeps the first of equals, so a tie goes to
            // the lowest limit.
            int limit = Limits(map).MinBy(limit => Math.Abs(WinPercent(plays, limit) - map.Aim));
            sources.SetLimit(map, limit);
            Console.WriteLine($"level {map.Level}: {limit} {map.LimitName} win {WinPercent(plays, limit):0} % (aim {map.Aim} %)");
        }
        // The single bar runs both calls and joins their codes, so faults in the plays do not stop
        // the build.
        return PlaytestVerb.ReportFaults(results) | LevelsVerb.Build(sources);
    }

    static IEnumerable<int> Limits(LevelMap map) => map.IsTimed
        ? Enumerable.Sequence(LevelMap.FewestSeconds, LevelMap.MostSeconds, SecondsStep)
        : Enumerable.Sequence(LevelMap.FewestMoves, LevelMap.MostMoves, 1);

    /// <summary>
    /// With wins that needed 12, 18 and 25 and one loss, a limit of 20 gives 50 %.
    /// </summary>
    static double WinPercent(IEnumerable<PlayResult> plays, int limit) =>
        plays.Average(play => play.Outcome == Outcome.Won && play.Needed <= limit ? 100 : 0);
}
