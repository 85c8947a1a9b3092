using Mirpel.Rig;
using Mirpel.Tests;

namespace Mirpel.Tools.Tests;

public class LevelPlayTests
{
    const int TutorialSeeds = 3;

    /// <summary>A level whose goals, 45 blue and 45 yellow, are far out of a random player's reach on a small board.</summary>
    const int FarGoals = 141;

    /// <summary>
    /// Each level once by each player, and each tutorial on a few seeds; a play fails on a stuck board, a broken invariant,
    /// a start with a match, goals that differ from the popup's, or a cell left empty.
    /// </summary>
    [Fact]
    public void Every_level_plays_without_a_fault_and_every_tutorial_keeps_its_word()
    {
        List<PlayOrder> orders =
        [
            .. LevelSources.Levels.SelectMany(level =>
                (PlayOrder[])[new(level, 1, PlayerKind.Skilled), new(level, 2, PlayerKind.Random)]),
            .. TutorialCheck.Orders(TutorialSeeds),
        ];

        var results = PlayPool.Play(orders, Environment.ProcessorCount);

        Assert.Empty(results.Where(result => result.Fault is not null).Select(result => $"{result.Order}: {result.Fault}"));
        Assert.All(results, result => Assert.NotEqual(Outcome.Stuck, result.Outcome));
    }

    /// <summary>
    /// A bomb in a corner that no line can reach; the goals ask for more than a random player makes in twelve moves.
    /// </summary>
    [Theory]
    [InlineData("! X . . .", 3)]
    [InlineData(". X . . .", 0)]
    public void The_table_counts_the_losses_to_a_bomb_apart_from_those_out_of_moves(string corner, int bombLosses)
    {
        string map = $"""
            name       Test
            idea       a bomb out of reach
            colours    b y r o p
            moves      12
            aim        50
            fuse       2

            {corner}
            X X . . .
            . . . . .
            . . . . .
            . . . . .
            """;
        string file;
        using (new TestGame()) file = LevelCompiler.Compile(MapReader.Read(FarGoals, "141.txt", map));

        var results = Enumerable.Range(1, 3).Select(seed => LevelPlay.Play(new(FarGoals, seed, PlayerKind.Random), file))
            .ToList();

        string[] table = LevelTally.ToCsv(LevelTally.Of(results)).Split('\n');
        var row = table[0].Split(',').Zip(table[1].Split(',')).ToDictionary();
        Assert.Equal(("3", "0", "0"), (row["plays"], row["wins"], row["errors"]));
        Assert.Equal($"{bombLosses}", row.GetValueOrDefault("bomb_losses"));
    }

    /// <summary>
    /// Level 1 on a board where the hand's first swap matches nothing, so that a player who meets the lesson can go no
    /// further; a play that skipped the lesson would go on freely.
    /// </summary>
    [Fact]
    public void A_play_of_a_lesson_level_begins_with_the_swaps_that_the_hand_shows()
    {
        var sources = new LevelSources(Repository.Root);
        string map = File.ReadAllText(sources.MapFile(1)).Replace("b r b r r p g", "b r y r r p g");
        string file;
        using (new TestGame()) file = LevelCompiler.Compile(MapReader.Read(1, "001.txt", map));

        var result = LevelPlay.Play(new(1, 1, PlayerKind.Random), file);

        Assert.Equal(Outcome.Error, result.Outcome);
        Assert.StartsWith("The lesson broke at step 1: the swap was not taken as a move", result.Fault);
    }

    /// <summary>Level 39's lesson on a board whose fixed colours cascade into its last chocolate after the second step.</summary>
    [Fact]
    public void A_lesson_that_clears_away_what_it_taught_is_caught()
    {
        var sources = new LevelSources(Repository.Root);
        string map = File.ReadAllText(sources.MapFile(39)).Replace(". b g p y g g b .", ". b p p y g g b .");
        string file;
        using (new TestGame()) file = LevelCompiler.Compile(MapReader.Read(39, "039.txt", map));

        Assert.Contains("after the lesson the board holds no chocolate that can spread", TutorialCheck.Play(39, 1, file));
    }
}
