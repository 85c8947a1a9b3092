/*
 * Drives pointer and back-key input through a headless game and compares what nodes and handlers
 * were told, in order. Target puts a 40 by 40 hit area and a Probe on an interface node, and each
 * Probe writes into the shared list of calls. Send and PressBack feed the input in, after which
 * the list or Input.NodeAt shows who received it.
 */
namespace Mirpel.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = App.ViewSize / 2;

    readonly HeadlessRun game = new();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Clicks_inside_one_frame_all_arrive_as_a_press_and_then_a_release()
    {
        // Noted from the probe's Update, so the list also shows which state the frame saw between
        // the pointer calls.
        Target("a").Updating = () => calls.Add(Input.Pressed ? "pressed" : Input.Released ? "released" : "-");
        InputEvent press = new(InputKind.Press, Middle), release = new(InputKind.Release, Middle);

        game.Send(press, release, press, release);

        string[] click = ["a down", "pressed", "a up", "a click", "released"];
        Assert.Equal([.. click, .. click], calls);
    }

    [Fact]
    public void A_drag_that_jumps_reports_what_it_crossed_in_order_and_is_no_click()
    {
        // Centres at 0, 40, 80 and 120 make the areas touch edge to edge, so the jump of 120 ends
        // in the middle of the last.
        for (var i = 0; i < 4; i++) Target($"{i}", x: 40 * i);

        game.Send(new(InputKind.Press, Middle), new(InputKind.Release, Middle + new Vector2(120, 0)));

        // The release goes to the node that was pressed, although the pointer is over node 3 by
        // then.
        Assert.Equal(["0 down", "1 enter", "2 enter", "3 enter", "0 up"], calls);
    }

    [Fact]
    public void The_pointer_lands_on_what_is_drawn_on_top()
    {
        var inWorld = Scene.Current.Root.Child("world");
        inWorld.Add(new HitArea(1, 1));
        Scene.Current.Root.Child("camera", z: -5).Add(new Camera { FieldOfView = 40 });
        Assert.Same(inWorld, Input.NodeAt(Middle));

        var (first, second) = (Target("first").Node, Target("second").Node);
        // At equal depth the node added later wins, and both interface nodes win over the one in
        // the world.
        Assert.Same(second, Input.NodeAt(Middle));

        first.Z = -1;
        Assert.Same(first, Input.NodeAt(Middle));

        first.Scale = 0;
        Assert.Same(second, Input.NodeAt(Middle));
    }

    [Fact]
    public void The_back_key_goes_to_the_handler_shown_last_or_else_to_the_watchers()
    {
        foreach (var name in new[] { "under", "over" })
        {
            var node = Scene.Current.Interface.Child(name);
            node.Add(new BackHandler(() =>
            {
                calls.Add(name);
                // Hiding the node takes its handler out of the running, so the next press reaches
                // the one below and the third finds none.
                node.Active = false;
            }));
        }

        for (var i = 0; i < 3; i++)
        {
            game.PressBack();
            if (Input.BackPressed) calls.Add("watchers");
        }

        Assert.Equal(["over", "under", "watchers"], calls);
    }

    Probe Target(string name, float x = 0)
    {
        var node = Scene.Current.Interface.Child(name, x);
        node.Add(new HitArea(40, 40));
        return node.Add(new Probe(name, calls));
    }
}
