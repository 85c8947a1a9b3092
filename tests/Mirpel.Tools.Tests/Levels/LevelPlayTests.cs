namespace Mirpel.Tools.Tests;

public class LevelPlayTests
{
    const int TutorialSeeds = 3;

    /// <summary>
    /// Each level once by each player, and each tutorial on a few seeds; a play fails on a stuck board, a broken invariant,
    /// a start with a match, goals that differ from the popup's, or a cell left empty.
    /// </summary>
    [Fact]
    public void Every_level_plays_without_a_fault_and_every_tutorial_keeps_its_word()
    {
        List<PlayOrder> orders =
        [
            .. LevelSources.Levels.SelectMany(level => (PlayOrder[])[new(level, 1, PlayerKind.Skilled), new(level, 2, PlayerKind.Random)]),
            .. TutorialCheck.Orders(TutorialSeeds),
        ];

        var results = PlayPool.Play(orders, Environment.ProcessorCount);

        Assert.Empty(results.Where(result => result.Fault is not null).Select(result => $"{result.Order}: {result.Fault}"));
        Assert.All(results, result => Assert.NotEqual(Outcome.Stuck, result.Outcome));
    }
}
