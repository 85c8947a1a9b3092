/*
 * Drives single widgets in a scene of their own, with simulated pointer, back key and stepped
 * time. Open registers a scene whose interface is built by the test's callback, loads it and steps
 * once, so fields assigned in that callback are set when the test goes on.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public class KitTests
{
    static TestGame Open(Action<Node> build)
    {
        var game = new TestGame();
        Scenes.Register(new SceneDefinition("Kit", scene => build(scene.Interface)));
        Scenes.Load("Kit");
        game.Step();
        return game;
    }

    [Fact]
    public void The_dialog_opened_last_lies_on_top_and_takes_the_back_key_even_while_time_stands_still()
    {
        // The closing lambdas capture these variables, not their values, so they find the dialogs
        // although they are created before the assignment is done.
        Dialog first = null!, second = null!;
        using var game = Open(screen =>
        {
            first = screen.Dialog("First", "First", 300, 300, () => first.Close());
            second = screen.Dialog("Second", "Second", 300, 300, () => second.Close());
        });
        Time.Scale = 0;

        // Opened against the order of building, so that lying on top can come from the opening
        // alone.
        second.Open();
        first.Open();
        game.RunFor(1);
        Assert.True(game.Pointer.CanClick("First/Close") && !game.Pointer.CanClick("Second/Close"));
        game.PressBack();
        game.RunFor(1);

        Assert.True(!game.Shows("First") && game.Pointer.CanClick("Second/Close"));
        Assert.DoesNotContain("First", game.Texts);
    }

    [Fact]
    public void A_double_click_that_closes_a_dialog_does_not_reach_what_lies_under_it()
    {
        var clicks = 0;
        using var game = Open(screen =>
        {
            screen.PillButton("Under", "Under", Hue.Green, 0, 0, () => clicks++);
            var dialog = screen.Overlay("Over");
            dialog.Body.PillButton("Shut", "Shut", Hue.Red, 0, 0, dialog.Close);
            dialog.Open();
        });

        game.Pointer.DoubleClick("Shut");

        Assert.Equal((0, false), (clicks, game.Shows("Over")));
    }

    [Fact]
    public void A_coin_counter_rolls_to_the_exact_amount_in_either_direction()
    {
        Counter counter = null!;
        using var game = Open(screen => counter = screen.CoinCounter(0, 0));

        foreach (var (coins, text) in ((int, string)[])[(1_000_050, "1,000,050"), (999, "999")])
        {
            // Adds the difference to reach an exact total; the second pass adds 999 - 1,000,050 =
            // -999,051 and so rolls downwards.
            game.Hub.addConin_Count(coins - Commondata.coin_count);
            game.RunFor(2);
            Assert.Equal(text, counter.Label.Text);
        }
    }
}
