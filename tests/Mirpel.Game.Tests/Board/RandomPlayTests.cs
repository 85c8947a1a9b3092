/*
 * Plays whole games from fixed seeds to check that they end and repeat exactly, then spoils a
 * resting board by hand to show that BoardInvariants reports the damage.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public class RandomPlayTests
{
    // The soak verb plays thousands; these are enough to meet every kind on both geometries.
    [Fact]
    public void Generated_boards_play_to_their_end_and_hold_their_invariants_at_every_rest() =>
        Assert.All(Enumerable.Range(0, 120), seed => Assert.True(RandomGame.Play(seed).Seconds > 0));

    [Fact]
    public void The_same_seed_gives_the_same_game()
    {
        RandomGame[] Play() => [.. Enumerable.Range(500, 6).Select(RandomGame.Play)];

        var first = Play();

        // The second batch is played afresh, and the distinct check below keeps this equality from
        // holding merely because all games compare equal.
        Assert.Equal(first, Play());
        Assert.Distinct(first);
    }

    [Fact]
    public void The_invariants_notice_a_misplaced_picture_a_stray_one_and_a_standing_match()
    {
        using var level = TestLevel.Start("b b y g r");

        // Colour 0 is b, so the row becomes b b b g r with (1, 0) in the middle.
        level[2, 0].piece!.resetMe(level.Engine.NormalKind, 0);
        level[3, 0].piece!.thisPiece!.X++;
        level[4, 0].piece!.pd = null;

        Assert.Collection(
            BoardInvariants.Faults(level.Engine),
            fault => Assert.Contains("(1, 0) is the middle of a match", fault),
            fault => Assert.Contains("(3, 0) shows its piece somewhere else", fault),
            fault => Assert.Contains("has no piece", fault));
    }
}
