/*
 * Sets the combo count on a resting board, ends the combo through ZTBRelay, and compares the
 * praise shown and the clips newly played with those expected for that count.
 */
namespace Mirpel.Game.Tests;

public class RelayTests
{
    [Theory]
    [InlineData(3, null)]
    [InlineData(4, "Nice!", "board/combo-1")]
    [InlineData(5, "Nice!", "board/combo-1")]
    [InlineData(6, "Great!", "board/combo-2")]
    [InlineData(8, "Excellent!", "board/combo-3")]
    [InlineData(9, "Excellent!", "board/combo-3")]
    [InlineData(10, "Amazing!", "board/combo-4")]
    [InlineData(12, "Amazing!", "board/combo-4")]
    public void The_end_of_a_combo_praises_four_and_more_by_steps_and_always_starts_the_count_again(
        int combo, string? praise, params string[] sounds)
    {
        // Neither row holds a line, so the board adds no combo of its own to the count set below.
        using var level = TestLevel.Start("""
            g y b g
            b r r y
            """);
        level.Engine.currentCombo = combo;
        // Clips heard while the level started are left out of the comparison. The new ones are
        // sorted, which puts board/ before mascot/.
        var heardBefore = level.Host.Speakers.Played.Keys.ToList();

        ZTBRelay.onComboEnd();
        level.RunFor(0.1f);

        Assert.Equal(0, level.Engine.currentCombo);
        string[] words = ["Nice!", "Great!", "Excellent!", "Amazing!"];
        Assert.Equal(praise is null ? [] : [praise], Scene.Current.Root.All<Lifespan>()
            .Where(effect => effect.Node.IsShown && words.Contains(effect.Node.Name)).Select(effect => effect.Node.Name));
        Assert.Equal(praise is null ? [] : [.. sounds, "mascot/combo"],
            level.Host.Speakers.Played.Keys.Except(heardBefore).Order());
    }
}
