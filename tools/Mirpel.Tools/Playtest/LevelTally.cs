namespace Mirpel.Tools;

/// <summary>The totals of one level's plays: a row of the playtest's table.</summary>
/// <param name="BombLosses">The losses to a countdown bomb; the other losses ran out of moves or seconds.</param>
/// <param name="ThreatActed">
/// The plays in which a countdown bomb came near, the bear threw, chocolate spread or vines grew.
/// </param>
public sealed record LevelTally(int Level, int Plays, int Wins, int ThreeStars, int Reshuffles, int Stuck, int Errors,
    int BombLosses = 0, int ThreatActed = 0)
{
    // Scripts read the columns by position, so new ones go at the end.
    const string Header = "level,plays,wins,three_stars,reshuffles,stuck,errors,bomb_losses,threat_acted";

    public int WinPercent => (int)Math.Round(100.0 * Wins / Plays);

    public static LevelTally[] Of(IEnumerable<PlayResult> results) =>
    [
        .. results.GroupBy(result => result.Order.Level).Select(plays => new LevelTally(
            plays.Key,
            plays.Count(),
            plays.Count(play => play.Outcome == Outcome.Won),
            plays.Count(play => play is { Outcome: Outcome.Won, Stars: 3 }),
            plays.Sum(play => play.Reshuffles),
            plays.Count(play => play.Outcome == Outcome.Stuck),
            plays.Count(play => play.Outcome == Outcome.Error),
            plays.Count(play => play is { Outcome: Outcome.Lost, IsBlownUp: true }),
            plays.Count(play => play.IsThreatened))),
    ];

    public static string ToCsv(IEnumerable<LevelTally> rows) => string.Concat(rows
        .Select(row =>
            $"{row.Level},{row.Plays},{row.Wins},{row.ThreeStars},{row.Reshuffles},{row.Stuck},{row.Errors},{row.BombLosses},"
            + $"{row.ThreatActed}\n")
        .Prepend($"{Header}\n"));

    public static LevelTally[] ReadCsv(string path) =>
    [
        .. File.ReadLines(path).Skip(1)
            .Select(line => Array.ConvertAll(line.Split(','), int.Parse))
            // Tables written before the bombs were told apart end at the errors, and before the threats at the bombs.
            .Select(row => new LevelTally(
                row[0], row[1], row[2], row[3], row[4], row[5], row[6], row.ElementAtOrDefault(7), row.ElementAtOrDefault(8))),
    ];
}
