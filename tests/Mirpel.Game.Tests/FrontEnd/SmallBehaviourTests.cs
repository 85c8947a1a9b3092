/*
 * Tests small components one by one, each on a bare node in a headless run without the rest of the
 * game. The run is made anew for each test and disposed after it, so no node carries over. Timers
 * are measured in game time by SecondsUntil, within a tenth of a second.
 */
namespace Mirpel.Game.Tests;

public sealed class SmallBehaviourTests : IDisposable
{
    readonly HeadlessRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Effects_remove_themselves_on_time()
    {
        (Component Timer, float Seconds)[] cases =
        [
            (new DestoryMe(), 3), (new DestoryMe { destroytime = 0.5f }, 0.5f),
            (new DestoryByMyself(), 1), (new EffectManager(), 2),
        ];

        foreach (var (timer, seconds) in cases)
        {
            // Each timer gets a node of its own, since it takes the whole node away with it.
            var node = Scene.Current.Root.Child("Effect").Add(timer).Node;
            Assert.Equal(seconds, SecondsUntil(() => node.IsGone), tolerance: 0.1);
        }
    }

    [Fact]
    public void A_self_hiding_node_gets_its_full_time_at_every_showing()
    {
        var node = Scene.Current.Root.Child("Hint").Add<SelfHide>().Node;
        game.RunFor(1);
        node.Active = false;

        // The node was hidden after 1 of its 1.5 seconds. If the old time ran on, the first
        // showing would last only half a second.
        for (var showing = 0; showing < 2; showing++)
        {
            node.Active = true;
            Assert.Equal(1.5, SecondsUntil(() => !node.Active), tolerance: 0.1);
        }
    }

    [Fact]
    public void A_popped_in_node_fades_without_its_children()
    {
        var sprite = Scene.Current.Root.Sprite("brand/logo", 0, 5);
        sprite.Node.Scale = 2;
        sprite.Node.Add<ScaleMe>();

        game.RunFor(2.2f);

        // Only the sprite's own colour has faded to 0. The node's alpha, which its children would
        // share, is still 1.
        Assert.Equal((2, 1, 0, 1), (sprite.Node.Scale, sprite.Node.Y, sprite.Color.A, sprite.Node.Alpha));
    }

    [Fact]
    public void A_widget_follows_a_thing_in_the_world()
    {
        Scene.Current.Root.Add(new Camera { HalfHeight = 4 });
        var widget = Scene.Current.Interface.Child("Panel", 50, 0).Child("Widget");
        var thing = Scene.Current.Root.Child("Thing", 1, 2);
        widget.Add(new SpritePostionToWidget { spriteTransform = thing, uiWidgetTransform = widget });

        game.Step();

        // A half height of 4 makes the view 8 units high, at 100 interface units each. The thing
        // at (1, 2) is thus at (100, 200), and the panel's own offset of 50 leaves (50, 200).
        Assert.Equal(0, Vector3.Distance(new(50, 200, 0), widget.LocalPosition), tolerance: 0.01f);
    }

    [Fact]
    public void A_figure_starts_in_its_numbered_state()
    {
        var figure = Scene.Current.Root.Child("Figure");
        var animator = figure.Add(new Animator(new(TaggedFigure.ClipName(0), 1), new(TaggedFigure.ClipName(3), 1)));
        figure.Add(new ChangeLionState { Lion_state = 3 });

        game.Step();

        // Clip 0 comes first in the animator, so clip 3 can only be playing because the state
        // chose it.
        Assert.True(animator.IsPlaying(TaggedFigure.ClipName(3)));
    }

    /// <summary>
    /// Measures how much game time passes until the condition holds; it starts counting at the
    /// call.
    /// </summary>
    double SecondsUntil(Func<bool> condition)
    {
        var start = Time.Now;
        game.RunUntil(condition);
        return Time.Now - start;
    }
}
