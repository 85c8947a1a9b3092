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
            .. TutorialCheck.Orders(1, TutorialSeeds),
        ];

        var results = PlayPool.Play(orders, Environment.ProcessorCount);

        Assert.Empty(results.Where(result => result.Fault is not null).Select(result => $"{result.Order}: {result.Fault}"));
        Assert.All(results, result => Assert.NotEqual(Outcome.Stuck, result.Outcome));
    }

    /// <summary>
    /// A corner that no line can reach, and a threat in it or beside it; the goals ask for more than a random player makes
    /// in twelve moves, and a bomb is near at three moves to go. Beside the chocolate in "c . X" lies a cell that it can
    /// take and from which no match can splash it.
    /// </summary>
    [Theory]
    [InlineData("fuse       2", "! X . . .", ". . . . .", 3, 3)]
    [InlineData("fuse       14", "! X . . .", ". . . . .", 0, 3)]
    [InlineData("fuse       16", "! X . . .", ". . . . .", 0, 0)]
    [InlineData("", ". X . . .", ". . . . .", 0, 0)]
    [InlineData("", "c . X . .", ". . . . .", 0, 3)]
    [InlineData("", "c X . . .", ". . . . .", 0, 0)]
    [InlineData("", ". X . . .", ". V . . .", 0, 3)]
    [InlineData("bear       3", ". X . . .", ". . . . .", 0, 3)]
    public void The_table_counts_the_losses_to_a_bomb_and_the_plays_in_which_a_threat_acted(
        string setting, string corner, string bottom, int bombLosses, int acted)
    {
        string map = $"""
            name       Test
            idea       a threat out of reach
            colours    b y r o p
            moves      12
            aim        50
            {setting}

            {corner}
            X X . . .
            . . . . .
            . . . . .
            {bottom}
            """;
        var row = Row(PlayThrice(MapReader.Read(FarGoals, "141.txt", map)));

        Assert.Equal(("3", "0", "0"), (row["plays"], row["wins"], row["errors"]));
        Assert.Equal(($"{bombLosses}", $"{acted}"), (row["bomb_losses"], row["threat_acted"]));
    }

    /// <summary>
    /// Each threat taken out of a map leaves the rest of its cells, walls and settings as they were; the bear stays, asleep,
    /// as the colour goals' shared life.
    /// </summary>
    [Theory]
    [InlineData("countdown bombs", "countdowns 5\n", "!|! @ 1 .", ". . . . .", ". . . . .", ".+>,.,bomb,shade,.")]
    [InlineData("chocolate", "", "c C . 1_.", ". . . . .", ". . . . .", ".,.,.,shade+v,.")]
    [InlineData("vines", "", ". . . . .", ". . . . .", "V . . V .", "#,.,.,#,.")]
    [InlineData("the bear", "bear       3\n", "r . . . .", ". . . . .", ". . . . .", "rock2,.,.,.,.")]
    public void A_threat_taken_out_leaves_the_rest_of_the_map(
        string mechanic, string setting, string top, string middle, string bottom, string topAfterwards)
    {
        string text = $"""
            name       Test
            idea       a threat taken out
            colours    b y r o p
            moves      12
            aim        50
            fuse       4
            {setting}
            {top}
            {middle}
            {bottom}
            """;
        var map = MapReader.Read(FarGoals, "141.txt", text);
        string[] settings = [.. map.Numbers.Keys];

        Assert.True(Without.TakeOut(map, Without.Named(mechanic)));

        if (mechanic == "the bear") Assert.Equal([Without.BearAsleep], map.Numbers["bear"]);
        else Assert.DoesNotContain(Without.Named(mechanic), Mechanic.Of(map));
        Assert.Equal(topAfterwards.Split(','), mechanic == "vines" ? map.Rows[^1] : map.Rows[0]);
        Assert.Equal(settings.Except(["countdowns"]), map.Numbers.Keys);
        Assert.False(Without.TakeOut(map, Without.Named(mechanic)));
    }

    /// <summary>
    /// A threat that acts in every play: chocolate with room to spread and out of the way of matches, or the bear. Taken out
    /// of the map, the same plays meet no threat.
    /// </summary>
    [Theory]
    [InlineData("chocolate", "", "c . X . .")]
    [InlineData("the bear", "bear       3", ". . X . .")]
    public void A_level_played_without_its_threat_meets_none(string mechanic, string setting, string top)
    {
        string text = $"""
            name       Test
            idea       a threat that always acts
            colours    b y r o p
            moves      12
            aim        50
            {setting}

            {top}
            X X . . .
            . . . . .
            . . . . .
            """;
        var map = MapReader.Read(FarGoals, "141.txt", text);
        var with = Row(PlayThrice(map));
        Without.TakeOut(map, Without.Named(mechanic));

        Assert.Equal(("3", "0"), (with["threat_acted"], Row(PlayThrice(map))["threat_acted"]));
    }

    static List<PlayResult> PlayThrice(LevelMap map)
    {
        string file;
        using (new TestGame()) file = LevelCompiler.Compile(map);
        return [.. Enumerable.Range(1, 3).Select(seed => LevelPlay.Play(new(FarGoals, seed, PlayerKind.Random), file))];
    }

    /// <summary>The table's one row, by the names of its columns.</summary>
    static Dictionary<string, string> Row(IEnumerable<PlayResult> results)
    {
        string[] table = LevelTally.ToCsv(LevelTally.Of(results)).Split('\n');
        return table[0].Split(',').Zip(table[1].Split(',')).ToDictionary();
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

    /// <summary>
    /// Level 39's lesson on a board with one drop of chocolate, whose fixed colours cascade into the chocolate that is left
    /// after the second step.
    /// </summary>
    [Fact]
    public void A_lesson_that_clears_away_what_it_taught_is_caught()
    {
        string map = """
            name       Chocolate Spill
            idea       a single drop at the bottom of a mug
            colours    b y g o p
            moves      15
            aim        76

            . . . . . . . . .
            . . . . . . . . .
            . . . . . . . . .
            . . . . . . . . .
            . . . . . . . . .
            # . . . . . . . #
            # . . . . . . . #
            # . . . . . . . #
            # # . . c . . # #

            b g b o g y o y p
            o o y b p o p g p
            g b p g b g b y o
            y o g b y o p o y
            b b p p b b p g b
            . g o b y g y g .
            . y p y p y b y .
            . b p p y g g b .
            . . b y . p o . .
            """;
        string file;
        using (new TestGame()) file = LevelCompiler.Compile(MapReader.Read(39, "039.txt", map));

        Assert.Contains("after the lesson the board holds no chocolate that can spread", TutorialCheck.Play(39, 1, file));
    }
}
