/*
 * Checks easing curves, node tweens and splines in a headless game whose time moves only when a
 * test steps it. A test starts tweens on the node, runs for a set time, and compares where the
 * node is with a value worked out by hand.
 */
namespace Mirpel.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly HeadlessRun game = new();
    /// <summary>
    /// Initialisers run in the order written, so this must stay below the game whose scene it uses.
    /// </summary>
    readonly Node node = Scene.Current.Root.Child("node");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.0156f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    public void Eases_follow_their_curves(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 0.001f);

    [Fact]
    public void A_delayed_tween_starts_from_where_the_node_then_is_and_completes_once()
    {
        var completions = 0;
        node.MoveLocalTo(10, 0, 0.2f);
        node.MoveLocalTo(10, 8, 0.4f).Delayed(0.2f).Then(() => completions++);

        game.RunFor(0.4f);
        // The second move is halfway, so y is 4. Had it started from the node's place when it was
        // created, x would still be short of 10.
        Assert.True(Vector3.Distance(new(10, 4, 0), node.Position) < 0.01f);

        game.RunFor(1);
        Assert.Equal((new Vector3(10, 8, 0), 1), (node.Position, completions));
    }

    [Fact]
    public void A_cancelled_tween_never_completes()
    {
        var completed = false;
        node.ScaleTo(2, 0.2f).Then(() => completed = true);
        // Three steps take the scale halfway, to 1.5, where cancelling must leave it.
        game.Step(3);

        node.CancelTweens();
        game.RunFor(1);

        Assert.False(completed);
        Assert.Equal(1.5f, node.Scale, 0.01f);
    }

    [Fact]
    public void Overlapping_shakes_and_punches_and_a_round_trip_leave_the_node_as_it_was()
    {
        node.FadeTo(0, 0.1f).BackAndForth(2);
        for (var i = 0; i < 3; i++)
        {
            node.Shake(Vector3.One, 0.5f);
            node.Punch(0.3f, 0.5f);
            // Each effect starts while earlier ones still displace the node, so putting back a
            // remembered position would leave it off centre.
            game.Step(4);
        }

        game.RunFor(1);
        Assert.True(node.Position.Length() < 1e-4f);
        Assert.Equal(1, node.Scale, 1e-4f);
        Assert.Equal(1, node.Alpha);
    }

    [Fact]
    public void A_path_is_travelled_at_an_even_speed_even_where_its_points_repeat()
    {
        var line = new Spline(Vector3.Zero, Vector3.UnitX, 10 * Vector3.UnitX, 10 * Vector3.UnitX);

        Assert.Equal(line.Length / 2, line.At(0.5f).X, 0.2f);
        // A path without length must still give its point, not a division by zero.
        Assert.Equal(Vector3.One, new Spline(Vector3.One, Vector3.One).At(0.5f));
    }
}
